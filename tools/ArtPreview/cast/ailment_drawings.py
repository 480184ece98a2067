"""The twelve ailments, each drawn once around (0, 0) at about 150 px across; the files scale them."""
import math
from svg_style import *

SHADE = ink_shade()


def face_eye(ctx, x, y, rx=6, ry=8):
    return dot(ctx, x, y, rx, ry) + dot(ctx, x - rx * 0.35, y - ry * 0.4, rx * 0.4, colour=c("highlight"))


def blush(ctx, x, y, rx=8, ry=5):
    return dot(ctx, x, y, rx, ry, c("rose"), 0.8)


def charlie_horse(ctx):
    honey, hoof, mane = c("honey"), c("steelDeep"), c("berry")
    out = []
    for x, y, r in ((-60, -6, 12), (-70, 8, 11), (-63, 22, 10)):
        out.append(solid(ctx, ellipse_d(x, y, r, r), mane))
    legs = [[(-26, 14), (-44, 36), (-60, 46)], [(-14, 16), (-22, 42), (-20, 58)],
            [(22, 14), (42, 30), (60, 24)], [(30, 10), (38, 40), (34, 56)]]
    ends = [(-64, 48, 30), (-20, 62, 0), (64, 22, -70), (34, 60, 0)]
    for leg, (hx, hy, rot) in zip(legs, ends):
        out.append(tube(ctx, leg, 15, honey))
        out.append(f'<g transform="rotate({rot} {hx} {hy})">{solid(ctx, ellipse_d(hx, hy, 10, 7), hoof)}</g>')
    out.append(solid(ctx, ellipse_d(-2, 2, 46, 27), honey, SHADE))
    out.append(solid(ctx, "M-16,-22 Q0,-30 18,-22 L16,0 Q0,6 -16,0 Z", c("coral"), SHADE))
    out.append(stroke(ctx, "M-10,-6 h24", ctx.d, c("sun")))
    out.append(solid(ctx, "M14,-14 L30,-46 L52,-38 L38,-2 Z", honey))
    out.append(f'<g transform="rotate(28 50 -48)">{solid(ctx, ellipse_d(52, -48, 27, 17), honey, SHADE)}</g>')
    out.append(solid(ctx, ellipse_d(70, -38, 12, 10), c("sand")))
    out.append(solid(ctx, "M36,-62 L40,-80 L50,-64 Z", honey))
    for x, y, r in ((30, -58, 9), (24, -46, 9), (20, -33, 8), (18, -21, 7)):
        out.append(solid(ctx, ellipse_d(x, y, r, r), mane))
    out.append(face_eye(ctx, 50, -52, 4.5, 5.5))
    out.append(dot(ctx, 73, -40, 2.5))
    out.append(stroke(ctx, "M62,-30 q6,4 12,0", ctx.d))
    out.append(highlight(ctx, -22, -12, 12, 6, -20))
    return f'<g transform="translate(-4,6)">{"".join(out)}</g>'


def water_on_the_knee(ctx):
    d = "M0,-72 C16,-46 56,-22 56,16 A56,56 0 0 1 -56,16 C-56,-22 -16,-46 0,-72 Z"
    out = [solid(ctx, d, c("ziboBelly"), (c("skyDeep"), 0.6), shift=(-10, -10))]
    out.append(highlight(ctx, -30, -6, 9, 18, 25))
    out.append(dot(ctx, -22, -30, 5, 5, c("highlight"), 0.7))
    out.append(face_eye(ctx, -18, 10, 7, 10))
    out.append(stroke(ctx, "M12,10 q10,-10 20,0", 4.5))
    out.append(blush(ctx, -30, 28))
    out.append(blush(ctx, 36, 28))
    out.append(solid(ctx, "M0,44 Q-6,62 8,62 Q20,62 16,44 Z", c("rose")))
    out.append(stroke(ctx, "M8,48 v8", ctx.d * 0.8))
    out.append(stroke(ctx, "M-16,36 Q4,52 26,34", 4.5))
    return "".join(out)


def spare_ribs(ctx):
    bone = c("boneWhite")
    out = []
    for x in (-34, 0, 34):
        for y in (-46, 46):
            stub = (f"M{x - 10},{y - 14} Q{x - 10},{y - 22 if y < 0 else y - 14} {x},{y - 22 if y < 0 else y - 14} "
                    f"Q{x + 10},{y - 22 if y < 0 else y - 14} {x + 10},{y - 14} V{y + 14} "
                    f"Q{x + 10},{y + 22 if y > 0 else y + 14} {x},{y + 22 if y > 0 else y + 14} "
                    f"Q{x - 10},{y + 22 if y > 0 else y + 14} {x - 10},{y + 14} Z")
            out.append(solid(ctx, stub, bone, SHADE, shift=(-4, -4)))
    slab = ("M-60,-24 Q-62,-38 -46,-38 Q-24,-44 0,-38 Q24,-44 46,-38 Q62,-38 60,-24 L58,24 Q58,38 44,38 "
            "Q22,44 0,38 Q-22,44 -44,38 Q-58,38 -58,24 Z")
    marks = "".join(stroke(ctx, f"M{x},-28 l-16,56", 6, c("ink"), 'stroke-opacity="0.3"') for x in (-22, 8, 38))
    cid = ctx.clip(f'<path d="{slab}"/>')
    out.append(solid(ctx, slab, c("sauce"), SHADE, extra=ctx.decor(f'<g clip-path="url(#{cid})">{marks}</g>')))
    out.append(highlight(ctx, -38, -26, 13, 5, -8))
    out.append(highlight(ctx, 20, -28, 9, 4, -8))
    return "".join(out)


def funny_bone(ctx):
    bone = c("boneWhite")
    out = []
    for x in (-50, 50):
        for y in (-17, 17):
            out.append(solid(ctx, ellipse_d(x, y, 23, 23), bone, SHADE, shift=(-5, -5)))
    out.append(f'<path d="M-52,-21 H52 V21 H-52 Z" fill="{ctx.paint(bone)}"/>')
    out.append(ctx.decor(f'<path d="M-28,12 H28 V21 H-28 Z" fill="{SHADE[0]}" fill-opacity="{SHADE[1]}"/>'))
    out.append(stroke(ctx, "M-27.4,-21 H27.4"))
    out.append(stroke(ctx, "M-27.4,21 H27.4"))
    for x in (-16, 16):
        out.append(stroke(ctx, f"M{x - 7},-4 q7,-9 14,0", 3.5))
    out.append(solid(ctx, "M-10,4 Q0,4 10,4 Q8,16 0,16 Q-8,16 -10,4 Z", c("berry")))
    out.append(blush(ctx, -28, 6, 6, 4))
    out.append(blush(ctx, 28, 6, 6, 4))
    out.append(highlight(ctx, -56, -24, 8, 5, -30))
    return f'<g transform="rotate(-14)">{"".join(out)}</g>'


def wrenched_ankle(ctx):
    steel, deep = c("steel"), c("steelDeep")
    out = [solid(ctx, ellipse_d(-54, 0, 26, 26), steel, SHADE, shift=(-5, -5))]
    out.append(solid(ctx, ellipse_d(-54, 0, 11, 11), deep))
    jaw = ("M28,-12 L36,-25 Q52,-36 68,-27 L76,-15 L60,-10 L60,10 L76,15 L68,27 "
           "Q52,36 36,25 L28,12 Z")
    out.append(solid(ctx, jaw, steel, SHADE, shift=(-5, -5)))
    out.append(f'<path d="M-36,-12 H34 V12 H-36 Z" fill="{ctx.paint(steel)}"/>')
    out.append(ctx.decor(f'<path d="M-36,4 H34 V12 H-36 Z" fill="{SHADE[0]}" fill-opacity="{SHADE[1]}"/>'))
    out.append(stroke(ctx, "M-32,-12 H30"))
    out.append(stroke(ctx, "M-32,12 H30"))
    out.append(highlight(ctx, -6, -5, 22, 3))
    for x in (-14, 0, 14):
        out.append(dot(ctx, x, 4, 2.5, colour=c("ink"), opacity=0.4))
    return f'<g transform="rotate(-32)">{"".join(out)}</g>'


def wish_bone(ctx):
    bone = c("boneWhite")
    out = []
    for side in (-1, 1):
        arm = [(side * 4, 40), (side * 18, 24), (side * 28, 4), (side * 34, -18), (side * 36, -44)]
        out.append(tube(ctx, arm, 20, bone, SHADE))
        out.append(solid(ctx, ellipse_d(side * 37, -52, 15, 15), bone, SHADE, shift=(-4, -4)))
    out.append(solid(ctx, ellipse_d(0, 46, 22, 16), bone, SHADE, shift=(-4, -4)))
    out.append(star(ctx, 46, -20, 17, c("sun")))
    out.append(star(ctx, -34, 8, 12, c("sun"), 10))
    out.append(star(ctx, 16, 52, 10, c("glow")))
    out.append(dot(ctx, -40, -58, 4, 4, c("highlight")))
    return "".join(out)


def broken_heart(ctx):
    d = ("M0,-36 C-10,-58 -64,-62 -66,-18 C-68,16 -26,40 0,62 C26,40 68,16 66,-18 "
         "C64,-62 10,-58 0,-36 Z")
    out = [solid(ctx, d, c("coral"), SHADE, shift=(-8, -8))]
    out.append(highlight(ctx, -38, -30, 13, 8, -35))
    out.append(stroke(ctx, "M0,-36 L-8,-22 L6,-12 L-6,0 L2,8", 4))
    for x in (-24, 24):
        out.append(face_eye(ctx, x, 4, 6.5, 9))
    out.append(stroke(ctx, "M-34,-14 q8,-6 16,-2", 3.5))
    out.append(stroke(ctx, "M34,-14 q-8,-6 -16,-2", 3.5))
    out.append(stroke(ctx, "M-9,30 q9,-8 18,0", 4))
    out.append(blush(ctx, -38, 20))
    out.append(blush(ctx, 38, 20))
    return "".join(out)


def pulled_muscle(ctx):
    d = ("M-60,10 C-62,-4 -52,-14 -40,-16 C-30,-44 14,-50 30,-22 C40,-20 50,-10 48,6 "
         "C46,24 30,32 -4,32 C-36,32 -58,28 -60,10 Z")
    out = [tube(ctx, [(40, 14), (52, 30), (52, 50)], 7, c("paper"))]
    out.append(solid(ctx, "M36,48 H68 Q72,48 72,54 Q72,60 68,60 H36 Q32,60 32,54 Q32,48 36,48 Z", c("sun"), SHADE))
    out.append(solid(ctx, ellipse_d(-62, 10, 9, 15), c("boneWhite")))
    out.append(solid(ctx, d, c("rose"), SHADE, shift=(-8, -8)))
    for path in ("M-46,20 Q-20,12 8,22", "M-14,-26 Q2,-14 0,2", "M22,-16 Q30,-4 30,10"):
        out.append(stroke(ctx, path, ctx.d, c("berry")))
    out.append(solid(ctx, ellipse_d(44, 8, 9, 9), c("boneWhite")))
    for side in (-1, 1):
        x = -14 + side * 14
        out.append(stroke(ctx, f"M{x - side * 6},-4 l{side * 8},4 l{-side * 8},4", 3.5))
    out.append(stroke(ctx, "M-24,14 q5,-4 10,0 t10,0", 3.5))
    out.append(blush(ctx, -36, 6, 6, 4))
    out.append(blush(ctx, 8, 6, 6, 4))
    out.append(highlight(ctx, -22, -28, 14, 6, -25))
    return "".join(out)


def writers_cramp(ctx):
    W = 28
    loop = ("M-50,26 C-24,26 -6,22 10,2 C24,-16 18,-46 0,-46 C-18,-46 -26,-18 -10,0 "
            "C6,20 30,26 50,26")
    over = "M-14,-4 C-2,12 14,20 26,23"
    out = []
    for d, cap in ((loop, "round"), (over, "butt")):
        out.append(stroke(ctx, d, W + 2 * ctx.o, INK, cap=cap))
        out.append(stroke(ctx, d, W, c("sun"), cap=cap))
        out.append(ctx.decor(stroke(ctx, d, 8, c("honey"), cap=cap)))
    out.append(solid(ctx, "M50,12 L50,40 L80,26 Z", c("sand")))
    out.append(solid(ctx, "M70,21 L70,31 L80,26 Z", INK))
    out.append(solid(ctx, "M-58,11 H-48 V41 H-58 Z", c("steel")))
    out.append(solid(ctx, "M-58,11 H-72 Q-78,11 -78,17 V35 Q-78,41 -72,41 H-58 Z", c("rose"), SHADE))
    out.append(ctx.decor(stroke(ctx, "M-53,13 v26", ctx.d, c("steelDeep"))))
    out.append(highlight(ctx, -30, 18, 10, 3))
    return "".join(out)


def adams_apple(ctx):
    d = ("M0,-34 C20,-54 62,-46 62,-4 C62,34 32,58 12,54 C6,52 -6,52 -12,54 "
         "C-32,58 -62,34 -62,-4 C-62,-46 -20,-54 0,-34 Z")
    out = [tube(ctx, [(0, -32), (2, -48), (8, -60)], 8, c("woodDeep"))]
    leaf = "M8,-48 Q24,-70 48,-62 Q34,-40 8,-48 Z"
    out.append(solid(ctx, leaf, c("leaf"), SHADE))
    out.append(stroke(ctx, "M12,-50 Q28,-58 42,-60", ctx.d, c("leafDeep")))
    out.append(solid(ctx, d, c("noseRed"), SHADE, shift=(-9, -9)))
    out.append(dot(ctx, -30, -10, 10, 20, c("highlight"), 0.8, 20))
    out.append(dot(ctx, -20, -30, 5, 5, c("highlight"), 0.9))
    out.append(star(ctx, 36, -18, 11, c("highlight")))
    return "".join(out)


def bread_basket(ctx):
    wood, deep = c("wood"), c("woodDeep")
    arch = [(48 * math.cos(t), -4 - 60 * math.sin(t)) for t in (math.pi * i / 10 for i in range(10, -1, -1))]
    out = [tube(ctx, arch, 9, wood)]
    out.append(f'<g transform="rotate(-28 -16 -30)">'
               f'{solid(ctx, ellipse_d(-16, -30, 46, 14), c("honey"), SHADE)}'
               + "".join(stroke(ctx, f"M{x},-38 q6,6 2,14", ctx.d, c("orange")) for x in (-40, -24, -8, 8))
               + "</g>")
    out.append(solid(ctx, ellipse_d(28, -22, 28, 22), c("sand"), SHADE))
    out.append(stroke(ctx, "M16,-30 l22,12 M18,-16 l20,-10", ctx.d, c("orange")))
    out.append(solid(ctx, ellipse_d(-44, -14, 16, 14), c("honey"), SHADE))
    body = "M-60,-2 L60,-2 L50,50 Q48,58 38,58 L-38,58 Q-48,58 -50,50 Z"
    weave = "".join(stroke(ctx, f"M{-56 + t},{y} q8,-5 16,0", ctx.d, deep)
                    for y in (14, 30, 46) for t in range(0, 120, 16))
    cid = ctx.clip(f'<path d="{body}"/>')
    out.append(solid(ctx, body, wood, SHADE, extra=ctx.decor(f'<g clip-path="url(#{cid})">{weave}</g>')))
    out.append(solid(ctx, "M-68,-14 H68 Q72,-14 72,-8 V-2 Q72,4 66,4 H-66 Q-72,4 -72,-2 V-8 Q-72,-14 -68,-14 Z", deep))
    out.append(highlight(ctx, -44, -6, 14, 3))
    return "".join(out)


def butterfly(ctx, cx, cy, s, rot, wing, spot):
    o = []
    for side in (-1, 1):
        up = ellipse_d(cx + side * 20 * s, cy - 10 * s, 22 * s, 18 * s)
        low = ellipse_d(cx + side * 15 * s, cy + 14 * s, 14 * s, 12 * s)
        o.append(f'<g transform="rotate({side * -20} {f(cx + side * 20 * s)} {f(cy - 10 * s)})">'
                 f'{solid(ctx, up, wing, SHADE, shift=(-4 * s, -4 * s))}</g>')
        o.append(solid(ctx, low, wing, SHADE, shift=(-3 * s, -3 * s)))
        o.append(dot(ctx, cx + side * 22 * s, cy - 12 * s, 7 * s, 7 * s, spot))
        o.append(dot(ctx, cx + side * 15 * s, cy + 15 * s, 4 * s, 4 * s, spot))
        o.append(stroke(ctx, f"M{f(cx + side * 3 * s)},{f(cy - 22 * s)} q{f(side * 4 * s)},{f(-12 * s)} {f(side * 12 * s)},{f(-16 * s)}",
                        ctx.d))
        o.append(solid(ctx, ellipse_d(cx + side * 15 * s, cy - 38 * s, 4 * s, 4 * s), INK, outline=False))
    o.append(solid(ctx, f"M{f(cx - 5 * s)},{f(cy - 20 * s)} h{f(10 * s)} v{f(44 * s)} h{f(-10 * s)} Z", c("grape")))
    o.append(solid(ctx, ellipse_d(cx, cy - 24 * s, 8 * s, 8 * s), c("grape")))
    return f'<g transform="rotate({rot} {f(cx)} {f(cy)})">{"".join(o)}</g>'


def butterflies_in_the_stomach(ctx):
    return (butterfly(ctx, -38, -16, 0.8, -18, c("sun"), c("orange")) +
            butterfly(ctx, 40, -14, 0.76, 16, c("mint"), c("leaf")) +
            butterfly(ctx, 0, 22, 1.12, 0, c("lilac"), c("grape")))


# name → (drawing, object scale, on-body scale, bandage style, bandage turn in degrees)
AILMENTS = {
    "CHARLIE_HORSE": (charlie_horse, 0.92, 0.72, "cross", 0),
    "WATER_ON_THE_KNEE": (water_on_the_knee, 1.0, 0.72, "cross", 0),
    "SPARE_RIBS": (spare_ribs, 1.0, 0.7, "strip", 60),
    "FUNNY_BONE": (funny_bone, 1.0, 0.66, "strip", 35),
    "WRENCHED_ANKLE": (wrenched_ankle, 1.0, 0.7, "wrap", 20),
    "WISH_BONE": (wish_bone, 1.0, 0.68, "cross", 0),
    "BROKEN_HEART": (broken_heart, 1.05, 0.7, "cross", 0),
    "PULLED_MUSCLE": (pulled_muscle, 1.0, 0.66, "strip", 0),
    "WRITERS_CRAMP": (writers_cramp, 0.95, 0.58, "wrap", -18),
    "ADAMS_APPLE": (adams_apple, 1.05, 0.6, "strip", 0),
    "BREAD_BASKET": (bread_basket, 1.0, 0.74, "cross", 0),
    "BUTTERFLIES_IN_THE_STOMACH": (butterflies_in_the_stomach, 1.0, 0.74, "cross", 0),
}

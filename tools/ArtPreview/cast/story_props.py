"""Things in the story pictures: the cast's ailment drawings placed in a scene, and the props around them."""
import math, random
from svg_style import *
from ailment_drawings import AILMENTS
from story_scenery import ground_shadow

SHADE = ink_shade()


def placed(ctx, draw, x, y, k, rot=0):
    """A drawing made around (0, 0) put at (x, y), scaled by k, its outline still 5 px on screen."""
    saved = ctx.k
    ctx.k = saved * k
    art = draw(ctx)
    ctx.k = saved
    return f'<g transform="translate({f(x)},{f(y)}) rotate({f(rot)}) scale({f(k)})">{art}</g>'


def ailment(ctx, name, x, y, k, rot=0):
    """An ailment as its own object (the toy horse, the raindrop, the spanner...)."""
    return placed(ctx, AILMENTS[name][0], x, y, k, rot)


def hobby_horse(ctx, x, y, stick_to, rot=0, k=1.0):
    """A horse's head on a stick; (x, y) is the head, stick_to the stick's other end, k the head's size."""
    honey, mane = c("honey"), c("berry")
    out = [tube(ctx, [(x - 20 * k, y + 40 * k), stick_to], 16 * k, c("wood"))]
    saved = ctx.k
    ctx.k = saved * k
    head = []
    for hx, hy, r in ((-46, -40, 14), (-52, -18, 14), (-50, 6, 13), (-40, 28, 12)):
        head.append(solid(ctx, ellipse_d(hx, hy, r, r), mane))
    head.append(solid(ctx, "M-40,-40 Q-10,-62 20,-44 L60,-8 Q74,8 60,22 Q44,34 26,22 L-30,38 Q-48,10 -40,-40 Z",
                      honey, SHADE))
    head.append(solid(ctx, ellipse_d(52, 10, 20, 16), c("sand")))
    head.append(solid(ctx, "M-14,-50 L-8,-80 L8,-52 Z", honey))
    head.append(dot(ctx, 4, -22, 7, 9) + dot(ctx, 2, -26, 3, 3, c("highlight")))
    head.append(dot(ctx, 58, 6, 3.5))
    head.append(stroke(ctx, "M-30,36 Q-10,50 12,40", 6, c("coral")))
    head.append(highlight(ctx, -16, -40, 12, 6, -20))
    ctx.k = saved
    out.append(f'<g transform="translate({f(x)},{f(y)}) rotate({f(rot)}) scale({f(k)})">{"".join(head)}</g>')
    return "".join(out)


def balloon(ctx, x, y, r, string_to, colour="noseRed"):
    """A round balloon with its knot at the bottom and a string running to string_to."""
    kx, ky = x, y + r * 1.12
    sx, sy = string_to
    out = [stroke(ctx, f"M{f(kx)},{f(ky + 8)} Q{f(kx + (sx - kx) * 0.2 + 24)},{f(ky + (sy - ky) * 0.5)} {f(sx)},{f(sy)}",
                  DETAIL + 1)]
    body = (f"M{f(x)},{f(y - r)} C{f(x + r * 1.3)},{f(y - r)} {f(x + r * 1.1)},{f(y + r * 0.9)} {f(x)},{f(y + r * 1.12)} "
            f"C{f(x - r * 1.1)},{f(y + r * 0.9)} {f(x - r * 1.3)},{f(y - r)} {f(x)},{f(y - r)} Z")
    out.append(solid(ctx, f"M{f(kx - 9)},{f(ky + 10)} L{f(kx)},{f(ky - 4)} L{f(kx + 9)},{f(ky + 10)} Z", c(colour)))
    out.append(solid(ctx, body, c(colour), SHADE, shift=(-r * 0.22, -r * 0.22)))
    out.append(highlight(ctx, x - r * 0.42, y - r * 0.4, r * 0.18, r * 0.3, 25))
    return "".join(out)


def heart(ctx, x, y, s, colour="rose"):
    d = (f"M{f(x)},{f(y - 6 * s)} C{f(x - 4 * s)},{f(y - 20 * s)} {f(x - 24 * s)},{f(y - 20 * s)} {f(x - 24 * s)},{f(y - 4 * s)} "
         f"C{f(x - 24 * s)},{f(y + 10 * s)} {f(x - 8 * s)},{f(y + 18 * s)} {f(x)},{f(y + 26 * s)} "
         f"C{f(x + 8 * s)},{f(y + 18 * s)} {f(x + 24 * s)},{f(y + 10 * s)} {f(x + 24 * s)},{f(y - 4 * s)} "
         f"C{f(x + 24 * s)},{f(y - 20 * s)} {f(x + 4 * s)},{f(y - 20 * s)} {f(x)},{f(y - 6 * s)} Z")
    return solid(ctx, d, c(colour))


def swirl(ctx, x, y, s, colour="highlight", opacity=0.9):
    """A curl of wind."""
    d = (f"M{f(x - 120 * s)},{f(y)} C{f(x - 60 * s)},{f(y - 10 * s)} {f(x)},{f(y + 10 * s)} {f(x + 40 * s)},{f(y - 10 * s)} "
         f"C{f(x + 70 * s)},{f(y - 26 * s)} {f(x + 60 * s)},{f(y - 60 * s)} {f(x + 32 * s)},{f(y - 56 * s)} "
         f"C{f(x + 12 * s)},{f(y - 52 * s)} {f(x + 12 * s)},{f(y - 30 * s)} {f(x + 30 * s)},{f(y - 30 * s)}")
    return stroke(ctx, d, 8, c(colour), f'stroke-opacity="{opacity}"')


def leaf(ctx, x, y, s, rot, colour="leaf"):
    d = f"M{f(-20 * s)},0 Q0,{f(-16 * s)} {f(20 * s)},0 Q0,{f(16 * s)} {f(-20 * s)},0 Z"
    return (f'<g transform="translate({f(x)},{f(y)}) rotate({f(rot)})">{solid(ctx, d, c(colour))}'
            f'{stroke(ctx, f"M{f(-14 * s)},0 H{f(14 * s)}", DETAIL, c("leafDeep"))}</g>')


def raindrop(ctx, x, y, s=1.0):
    d = (f"M{f(x)},{f(y - 16 * s)} C{f(x + 4 * s)},{f(y - 8 * s)} {f(x + 10 * s)},{f(y - 2 * s)} {f(x + 10 * s)},{f(y + 5 * s)} "
         f"A{f(10 * s)},{f(10 * s)} 0 0 1 {f(x - 10 * s)},{f(y + 5 * s)} C{f(x - 10 * s)},{f(y - 2 * s)} {f(x - 4 * s)},{f(y - 8 * s)} {f(x)},{f(y - 16 * s)} Z")
    return f'<path d="{d}" fill="{c("ziboBelly")}" {line_attrs(ctx, 3.5, c("skyDeep"))}/>'


def rain(ctx, seed, frame, area=(0, 0, 990, 600), count=40):
    """Falling drops; each frame moves them down a step, so the loop shows rain falling."""
    rnd = random.Random(seed)
    x0, y0, w, h = area
    out = []
    for _ in range(count):
        x, y = x0 + rnd.uniform(0, w), y0 + (rnd.uniform(0, h) + frame * 70) % h
        out.append(raindrop(ctx, x, y, rnd.uniform(0.8, 1.1)))
    return "".join(out)


def puddle(ctx, x, y, rx, ry):
    return (solid(ctx, ellipse_d(x, y, rx, ry), c("sky"), (c("skyDeep"), 0.5), shift=(-rx * 0.1, -ry * 0.3)) +
            highlight(ctx, x - rx * 0.4, y - ry * 0.2, rx * 0.22, ry * 0.2))


def splash(ctx, x, y, s=1.0):
    """Drops thrown up out of a puddle in a crown."""
    out = []
    for dx, dy, r in ((-90, -40, 1.0), (-56, -82, 0.9), (0, -104, 1.1), (56, -84, 0.9), (92, -40, 1.0),
                      (-120, -6, 0.7), (124, -4, 0.7)):
        out.append(raindrop(ctx, x + dx * s, y + dy * s, r * s * 1.4))
    return "".join(out)


def star5(ctx, x, y, r, fill="sun", rot=0):
    pts = []
    for i in range(10):
        a = math.pi * i / 5 - math.pi / 2
        rr = r if i % 2 == 0 else r * 0.48
        pts.append((x + math.cos(a) * rr, y + math.sin(a) * rr))
    d = "M" + " L".join(f"{f(px)},{f(py)}" for px, py in pts) + " Z"
    return f'<g transform="rotate({f(rot)} {f(x)} {f(y)})">{solid(ctx, d, c(fill))}</g>'


def moon(ctx, x, y, r):
    """A full moon with a soft halo and two friendly craters."""
    halo = ctx.radial([(0, c("glow"), 0.6), (1, c("glow"), 0)])
    return (f'<circle cx="{f(x)}" cy="{f(y)}" r="{f(r * 2.2)}" fill="url(#{halo})"/>' +
            solid(ctx, ellipse_d(x, y, r, r), c("glow"), (c("honey"), 0.6), shift=(-r * 0.2, -r * 0.2)) +
            dot(ctx, x + r * 0.25, y + r * 0.2, r * 0.2, r * 0.16, c("honey"), 0.6) +
            dot(ctx, x - r * 0.3, y - r * 0.25, r * 0.12, r * 0.1, c("honey"), 0.6))


def shooting_star(ctx, x, y, s=1.0):
    tail = stroke(ctx, f"M{f(x - 150 * s)},{f(y - 60 * s)} L{f(x - 20 * s)},{f(y - 8 * s)}", 10, c("glow"),
                  'stroke-opacity="0.8"')
    return tail + star5(ctx, x, y, 26 * s, "sun", 15)


def grill(ctx, x, y, smoke_phase=0):
    """A round barbecue on three legs, its lid open, standing on (x, y)."""
    out = [ground_shadow(ctx, x, y, 100),
           tube(ctx, [(x - 40, y - 110), (x - 64, y)], 12, c("steelDeep")),
           tube(ctx, [(x + 40, y - 110), (x + 64, y)], 12, c("steelDeep")),
           tube(ctx, [(x, y - 100), (x, y - 6)], 12, c("steelDeep"))]
    bowl = f"M{f(x - 110)},{f(y - 170)} H{f(x + 110)} Q{f(x + 106)},{f(y - 90)} {f(x)},{f(y - 86)} Q{f(x - 106)},{f(y - 90)} {f(x - 110)},{f(y - 170)} Z"
    out.append(solid(ctx, bowl, c("noseRed"), SHADE))
    out.append(highlight(ctx, x - 64, y - 150, 20, 8, 10))
    out.append(stroke(ctx, f"M{f(x - 116)},{f(y - 172)} H{f(x + 116)}", 10))
    for i in range(3):
        px = x - 60 + i * 60 + (smoke_phase % 2) * 10
        d = f"M{f(px)},{f(y - 200)} q-18,-24 0,-48 t0,-48"
        out.append(stroke(ctx, d, 12, c("highlight"), 'stroke-opacity="0.85"'))
    return "".join(out)


def plate(ctx, x, y, rx=80):
    return (solid(ctx, ellipse_d(x, y, rx, rx * 0.3), c("highlight"), SHADE) +
            stroke(ctx, ellipse_d(x, y - 2, rx * 0.7, rx * 0.18), DETAIL, c("steel")))


def table(ctx, x, y, w, h, top="coral", legs=True, cloth=None):
    """A table seen from the front: its top at y, legs down to y + h."""
    out = [ground_shadow(ctx, x + w / 2, y + h, w * 0.6)]
    if legs:
        for lx in (x + 24, x + w - 24):
            out.append(tube(ctx, [(lx, y + 10), (lx, y + h)], 20, c("woodDeep")))
    out.append(solid(ctx, f"M{f(x)},{f(y)} H{f(x + w)} V{f(y + 26)} H{f(x)} Z", c(top), SHADE, shift=(0, -8)))
    if cloth:
        d = f"M{f(x - 8)},{f(y + 2)} H{f(x + w + 8)} V{f(y + 60)} Q{f(x + w * 0.75)},{f(y + 76)} {f(x + w / 2)},{f(y + 60)} Q{f(x + w * 0.25)},{f(y + 76)} {f(x - 8)},{f(y + 60)} Z"
        out.append(solid(ctx, d, c(cloth), SHADE))
    return "".join(out)


def wheel(ctx, x, y, r):
    out = [stroke(ctx, ellipse_d(x, y, r, r), 18 + 2 * OUTLINE), stroke(ctx, ellipse_d(x, y, r, r), 18, c("steelDeep"))]
    for i in range(6):
        a = math.pi * i / 3
        out.append(stroke(ctx, f"M{f(x)},{f(y)} L{f(x + math.cos(a) * (r - 10))},{f(y + math.sin(a) * (r - 10))}", DETAIL, c("steelDeep")))
    out.append(solid(ctx, ellipse_d(x, y, 10, 10), c("steel")))
    return "".join(out)


def bicycle(ctx, x, y, s=1.0, colour="simonTeal"):
    """A small bicycle side on, its wheels resting on the line y; x is the middle."""
    r = 78 * s
    back, front = (x - 120 * s, y - r), (x + 120 * s, y - r)
    crank = (x - 10 * s, y - r)
    seat_top = (x - 50 * s, y - r - 130 * s)
    head = (x + 90 * s, y - r - 128 * s)
    out = [ground_shadow(ctx, x, y, 220 * s), wheel(ctx, *back, r), wheel(ctx, *front, r)]
    frame = [back, crank, (seat_top[0] + 8 * s, seat_top[1] + 20 * s), back]
    out.append(tube(ctx, frame, 14 * s, c(colour)))
    out.append(tube(ctx, [crank, (head[0] - 8 * s, head[1] + 30 * s)], 14 * s, c(colour)))
    out.append(tube(ctx, [(seat_top[0] + 8 * s, seat_top[1] + 20 * s), (head[0] - 4 * s, head[1] + 14 * s)], 14 * s, c(colour)))
    out.append(tube(ctx, [front, head], 14 * s, c(colour)))
    out.append(tube(ctx, [head, (head[0] - 30 * s, head[1] - 20 * s)], 12 * s, c("steelDeep")))
    out.append(solid(ctx, ellipse_d(seat_top[0], seat_top[1] + 8 * s, 34 * s, 12 * s), c("ink")))
    out.append(solid(ctx, ellipse_d(crank[0], crank[1], 16 * s, 16 * s), c("steel")))
    return "".join(out)


def toolbox(ctx, x, y):
    body = f"M{f(x - 70)},{f(y - 70)} H{f(x + 70)} V{f(y)} H{f(x - 70)} Z"
    return (ground_shadow(ctx, x, y, 90) + stroke(ctx, f"M{f(x - 30)},{f(y - 70)} v-22 h60 v22", 8) + stroke(ctx, f"M{f(x - 30)},{f(y - 70)} v-22 h60 v22", 3, c("steelDeep")) +
            solid(ctx, body, c("noseRed"), SHADE) + stroke(ctx, f"M{f(x - 70)},{f(y - 44)} H{f(x + 70)}", DETAIL) +
            solid(ctx, f"M{f(x - 12)},{f(y - 52)} h24 v16 h-24 Z", c("sun")))

"""Zibo: the body in any pose, and the face parts drawn on their own canvases."""
import math
from svg_style import *

SKIN, SKIN_SHADE, BELLY = c("ziboSkin"), c("ziboSkinShade"), c("ziboBelly")
W, H = 640, 810
HEAD = (320, 165, 152, 135)          # centre x, centre y, rx, ry
EYES = (320, 140)                    # anchor of the eyes canvas centre
NOSE = (320, 200)
FACE_PAIN = (HEAD[0], HEAD[1])     # the pain face covers the inside of the head
ARM_W, LEG_W = 70, 84

STAND = {
    "lean": 0, "bob": 0, "head_tilt": 0,
    "arms": [[(196, 395), (124, 482), (96, 566)], [(444, 395), (516, 482), (544, 566)]],
    "legs": [[(258, 610), (248, 690), (242, 752)], [(382, 610), (392, 690), (398, 752)]],
    "feet": [(-1, 0), (1, 0)],
    "band": 0,
}

TORSO_D = ("M320,328 C432,328 496,400 496,498 C496,598 428,662 320,662 "
           "C212,662 144,598 144,498 C144,400 208,328 320,328 Z")


def hand(ctx, wrist, elbow):
    ex, ey = elbow
    wx, wy = wrist
    ln = math.hypot(wx - ex, wy - ey)
    ux, uy = (wx - ex) / ln, (wy - ey) / ln
    hx, hy = wx + ux * 22, wy + uy * 22
    nx, ny = -uy, ux
    if nx * (320 - hx) < 0:
        nx, ny = -nx, -ny
    tx, ty = hx + nx * 30 - ux * 6, hy + ny * 30 - uy * 6
    return (solid(ctx, ellipse_d(hx, hy, 36, 34), SKIN, SKIN_SHADE) +
            solid(ctx, ellipse_d(tx, ty, 14, 14), SKIN))


def wristband(ctx, elbow, wrist):
    ex, ey = elbow
    wx, wy = wrist
    ang = math.degrees(math.atan2(wy - ey, wx - ex))
    bx, by = ex + (wx - ex) * 0.78, ey + (wy - ey) * 0.78
    d = f"M{f(bx - 10)},{f(by - ARM_W / 2 - 4)} h20 v{f(ARM_W + 8)} h-20 Z"
    return (f'<g transform="rotate({f(ang)} {f(bx)} {f(by)})">'
            f'{solid(ctx, d, c("mint"))}'
            f'<circle cx="{f(bx)}" cy="{f(by)}" r="4" fill="{INK}"/></g>')


def foot(ctx, ankle, direction):
    dx, lift = direction
    ax, ay = ankle
    cx, cy = ax + dx * 16, ay + 32
    d = ellipse_d(cx, cy, 62, 30)
    toes = "".join(stroke(ctx, f"M{f(cx + dx * t)},{f(cy - 8)} q{f(dx * 4)},8 0,16", ctx.d)
                   for t in (34, 48))
    return f'<g transform="rotate({f(lift)} {f(ax)} {f(ay)})">{solid(ctx, d, SKIN, SKIN_SHADE)}{toes}</g>'


def ears(ctx, cx, cy, rx):
    out = []
    for side in (-1, 1):
        ex = cx + side * (rx - 4)
        out.append(solid(ctx, ellipse_d(ex, cy + 12, 32, 36), SKIN, SKIN_SHADE))
        out.append(f'<ellipse cx="{f(ex + side * 4)}" cy="{f(cy + 14)}" rx="14" ry="19" fill="{SKIN_SHADE}"/>')
    return "".join(out)


def hair(ctx, cx, top):
    curls = [(-34, 16, 22), (34, 18, 20), (0, 4, 27)]
    out = []
    for dx, dy, r in curls:
        out.append(solid(ctx, ellipse_d(cx + dx, top + dy, r, r), c("grape"), ink_shade()))
    out.append(stroke(ctx, f"M{f(cx - 8)},{f(top + 2)} q10,-10 16,2", ctx.d, c("lilac")))
    return "".join(out)


def mouth(ctx, kind):
    if kind == "smile":
        d = "M270,244 Q320,296 370,244 Q320,262 270,244 Z"
        tongue = ellipse_d(326, 268, 20, 10)
        cid = ctx.clip(f'<path d="{d}"/>')
        return (f'<path d="{d}" fill="{c("berry")}"/>'
                f'<g clip-path="url(#{cid})"><path d="{tongue}" fill="{c("rose")}"/></g>'
                f'<path d="{d}" fill="none" {line_attrs(ctx)}/>')
    if kind == "laugh":
        d = "M262,236 Q320,240 378,236 Q376,300 320,302 Q264,300 262,236 Z"
        cid = ctx.clip(f'<path d="{d}"/>')
        return (f'<path d="{d}" fill="{c("berry")}"/>'
                f'<g clip-path="url(#{cid})"><path d="{ellipse_d(320, 298, 36, 22)}" fill="{c("rose")}"/>'
                f'<rect x="280" y="232" width="80" height="14" rx="6" fill="{c("paper")}"/></g>'
                f'<path d="{d}" fill="none" {line_attrs(ctx)}/>')
    if kind == "ooh":
        d = ellipse_d(320, 262, 26, 30)
        cid = ctx.clip(f'<path d="{d}"/>')
        return (f'<path d="{d}" fill="{c("berry")}"/>'
                f'<g clip-path="url(#{cid})"><path d="{ellipse_d(324, 286, 20, 12)}" fill="{c("rose")}"/></g>'
                f'<path d="{d}" fill="none" {line_attrs(ctx)}/>')
    return ""


def cheeks(ctx):
    return "".join(f'<ellipse cx="{x}" cy="228" rx="26" ry="15" fill="{c("rose")}" fill-opacity="0.7"/>'
                   for x in (214, 426))


def head(ctx, mouth_kind):
    cx, cy, rx, ry = HEAD
    return (ears(ctx, cx, cy, rx) +
            solid(ctx, ellipse_d(cx, cy, rx, ry), SKIN, SKIN_SHADE, shift=(-9, -12)) +
            highlight(ctx, cx - 78, cy - 78, 34, 18, -35) +
            hair(ctx, cx, cy - ry - 4) +
            cheeks(ctx) + mouth(ctx, mouth_kind))


def torso(ctx):
    belly = ellipse_d(320, 528, 118, 112)
    return (solid(ctx, TORSO_D, SKIN, SKIN_SHADE, shift=(-12, -14)) +
            f'<path d="{belly}" fill="{BELLY}"/>' +
            stroke(ctx, "M312,596 q8,6 16,0", ctx.d) +
            highlight(ctx, 214, 410, 26, 14, -40))


def neck(ctx):
    return solid(ctx, "M282,270 L358,270 L362,350 L278,350 Z", SKIN, SKIN_SHADE)


def figure(ctx, pose, face=""):
    """Zibo's whole body in a pose. face is extra SVG drawn over the head (eyes and nose)."""
    out = []
    for leg in pose["legs"]:
        out.append(tube(ctx, leg, LEG_W, SKIN, SKIN_SHADE))
    for leg, direction in zip(pose["legs"], pose["feet"]):
        out.append(foot(ctx, leg[-1], direction))
    lean = pose["lean"]
    upper = []
    for i, arm in enumerate(pose["arms"]):
        upper.append(tube(ctx, arm, ARM_W, SKIN, SKIN_SHADE))
        if i == pose["band"]:
            upper.append(wristband(ctx, arm[1], arm[2]))
        upper.append(hand(ctx, arm[2], arm[1]))
    upper.append(neck(ctx))
    upper.append(torso(ctx))
    head_part = head(ctx, pose.get("mouth", "smile")) + face
    upper.append(f'<g transform="rotate({f(pose["head_tilt"])} 320 300)">{head_part}</g>')
    out.append(f'<g transform="translate(0,{f(pose["bob"])}) rotate({f(lean)} 320 640)">{"".join(upper)}</g>')
    return "".join(out)


# ---- face parts, each centred on its own canvas ----

EYES_W, EYES_H = 250, 160
EYE_DX, EYE_Y = 60, 10          # eye centres relative to the canvas centre


def brows(ctx, cx, cy, worried=False):
    out = []
    for side in (-1, 1):
        x = cx + side * EYE_DX
        if worried:
            d = f"M{f(x - side * 28)},{f(cy - 40)} Q{f(x)},{f(cy - 62)} {f(x + side * 30)},{f(cy - 66)}"
        else:
            d = f"M{f(x - 26)},{f(cy - 58)} Q{f(x)},{f(cy - 72)} {f(x + 26)},{f(cy - 58)}"
        out.append(stroke(ctx, d, 7))
    return "".join(out)


def eyes_open(ctx, cx, cy, look=(0, 0)):
    out = [brows(ctx, cx, cy)]
    for side in (-1, 1):
        x = cx + side * EYE_DX
        out.append(solid(ctx, ellipse_d(x, cy + EYE_Y, 32, 40), c("highlight")))
        px, py = x + side * -3 + look[0], cy + EYE_Y + 6 + look[1]
        out.append(f'<ellipse cx="{f(px)}" cy="{f(py)}" rx="17" ry="22" fill="{INK}"/>')
        out.append(f'<circle cx="{f(px - 6)}" cy="{f(py - 9)}" r="7" fill="{c("highlight")}"/>')
        out.append(f'<circle cx="{f(px + 6)}" cy="{f(py + 8)}" r="3.5" fill="{c("highlight")}"/>')
    return "".join(out)


def eyes_closed(ctx, cx, cy):
    out = [brows(ctx, cx, cy)]
    for side in (-1, 1):
        x, y = cx + side * EYE_DX, cy + EYE_Y + 8
        out.append(stroke(ctx, f"M{f(x - 28)},{f(y - 4)} Q{f(x)},{f(y + 18)} {f(x + 28)},{f(y - 4)}", 7))
        for t in (-14, 0, 14):
            out.append(stroke(ctx, f"M{f(x + t)},{f(y + 8 + (4 if t == 0 else 2))} l{f(t * 0.3)},12", ctx.d + 1))
    return "".join(out)


def eyes_happy(ctx, cx, cy):
    out = [brows(ctx, cx, cy)]
    for side in (-1, 1):
        x, y = cx + side * EYE_DX, cy + EYE_Y + 8
        out.append(stroke(ctx, f"M{f(x - 28)},{f(y + 6)} Q{f(x)},{f(y - 26)} {f(x + 28)},{f(y + 6)}", 8))
    return "".join(out)


NOSE_SIZE = 216


def nose(ctx, cx, cy, lit):
    out = []
    if lit:
        halo = ctx.radial([(0, c("glow"), 1), (0.5, c("glow"), 0.9), (0.72, c("coral"), 0.35), (1, c("coral"), 0)])
        out.append(f'<circle cx="{f(cx)}" cy="{f(cy)}" r="96" fill="url(#{halo})"/>')
        tone = c("noseRed")
    else:
        tone = c("rose")
    out.append(solid(ctx, ellipse_d(cx, cy, 48, 38), tone, ink_shade(), shift=(-8, -8)))
    out.append(highlight(ctx, cx - 18, cy - 14, 15, 9, -25))
    if lit:
        out.append(f'<circle cx="{f(cx - 20)}" cy="{f(cy - 16)}" r="7" fill="{c("highlight")}"/>')
    return "".join(out)


PAIN_W, PAIN_H = 284, 250
HAIR_LINE = 64          # the patch stops below the hair curls


def pain_face(ctx, cx, cy, patch=True):
    """Squeezed eyes, worried brows and a wobbly mouth. cx, cy is the head centre; the patch repaints the
    inside of the head (skin, shine, cheeks) so the usual eyes and smile vanish under it."""
    hx, hy, rx, ry = HEAD
    dx, dy = cx - hx, cy - hy
    out = []
    if patch:
        inner = ellipse_d(cx, cy, rx - 14, ry - 15)
        band = f'<rect x="{f(cx - rx)}" y="{f(HAIR_LINE + dy)}" width="{f(2 * rx)}" height="{f(2 * ry)}"/>'
        below_hair = ctx.clip(band)
        inside = ctx.clip(f'<path d="{inner}"/>')
        repaint = (f'<path d="{inner}" fill="{SKIN}"/>' + highlight(ctx, cx - 78, cy - 78, 34, 18, -35) +
                   "".join(f'<ellipse cx="{f(x + dx)}" cy="{f(228 + dy)}" rx="26" ry="15" fill="{c("rose")}" '
                           f'fill-opacity="0.7"/>' for x in (214, 426)))
        out.append(f'<g clip-path="url(#{below_hair})"><g clip-path="url(#{inside})">{repaint}</g></g>')
    ey = 150 + dy      # the eye line of the open eyes
    for side in (-1, 1):
        x = cx + side * EYE_DX
        d = (f"M{f(x - side * 26)},{f(ey - 18)} L{f(x + side * 14)},{f(ey + 2)} "
             f"L{f(x - side * 26)},{f(ey + 22)}")
        out.append(stroke(ctx, d, 8))
        bd = f"M{f(x - side * 28)},{f(ey - 34)} Q{f(x - side * 4)},{f(ey - 44)} {f(x + side * 24)},{f(ey - 60)}"
        out.append(stroke(ctx, bd, 7))
    my = 258 + dy
    wave = f"M{f(cx - 44)},{f(my)} q11,-14 22,0 t22,0 t22,0 t22,0"
    out.append(stroke(ctx, wave, 7))
    return "".join(out)


SWEAT_W, SWEAT_H = 48, 66


def sweat_drop(ctx, cx, cy):
    d = (f"M{f(cx)},{f(cy - 28)} C{f(cx + 6)},{f(cy - 12)} {f(cx + 19)},{f(cy)} {f(cx + 19)},{f(cy + 12)} "
         f"A19,19 0 0 1 {f(cx - 19)},{f(cy + 12)} C{f(cx - 19)},{f(cy)} {f(cx - 6)},{f(cy - 12)} {f(cx)},{f(cy - 28)} Z")
    return solid(ctx, d, c("sky"), (c("skyDeep"), 0.5), shift=(-5, -5)) + highlight(ctx, cx - 7, cy + 6, 5, 8, 20)

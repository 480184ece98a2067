"""Zibo as he appears in the story pictures: the cast's figure in new poses, with story faces and, once it has
happened, the ailment on his body where the hospital shows it."""
import copy, json, math
from svg_style import *
from zibo_figure import (STAND, EYES, EYE_DX, NOSE, ARM_W, LEG_W, SKIN, SKIN_SHADE, figure, hand, wristband,
                         brows, eyes_open, eyes_closed, eyes_happy, nose, sweat_drop)
from ailment_drawings import AILMENTS
from story_scenery import ground_shadow

_ANCHORS = json.load(open(f"{ART}/zibo/anchors.json"))
FOOT_LINE = 812         # body units: where the soles of the standing figure touch the ground
ON_BODY_OUTLINE = 4.5   # the hospital's on-body ailments use this line too
SCALE = 0.62            # Zibo's size in the story pictures: about 500 px from hair to toes
GROUND = 612            # where his feet stand in most pictures


def to_scene(x, ground, bx, by):
    """Where a point of Zibo's body (body units) lands in a picture in which he stands on (x, ground)."""
    return x + (bx - 320) * SCALE, ground + (by - FOOT_LINE) * SCALE


def pose(**changes):
    """A pose made from the standing one; limbs given as lists of three points (shoulder or hip, elbow or knee,
    wrist or ankle) in body units."""
    p = copy.deepcopy(STAND)
    p.update(changes)
    return p


# ---- faces ----

def _eyeballs(ctx, look):
    """The open eyes without their brows, so a story face can put its own brows on them."""
    full, plain = eyes_open(ctx, *EYES, look=look), brows(ctx, *EYES)
    assert full.startswith(plain)
    return full[len(plain):]


def _sad_brows(ctx):
    """Brows lifted at the inner ends: a little sorry, not cross."""
    cx, cy = EYES
    out = []
    for side in (-1, 1):
        x = cx + side * EYE_DX
        out.append(stroke(ctx, f"M{f(x - side * 22)},{f(cy - 74)} Q{f(x + side * 4)},{f(cy - 64)} {f(x + side * 30)},{f(cy - 50)}", 7))
    return "".join(out)


def _mouth_line(ctx, d):
    return stroke(ctx, d, ctx.o * 1.2)


def _open_mouth(ctx, cx, cy, rx, ry):
    d = ellipse_d(cx, cy, rx, ry)
    cid = ctx.clip(f'<path d="{d}"/>')
    return (f'<path d="{d}" fill="{c("berry")}"/>'
            f'<g clip-path="url(#{cid})"><path d="{ellipse_d(cx + 4, cy + ry * 0.8, rx * 0.75, ry * 0.45)}" '
            f'fill="{c("rose")}"/></g><path d="{d}" fill="none" {line_attrs(ctx)}/>')


def _grin(ctx):
    d = "M272,246 Q320,252 368,246 Q362,286 320,288 Q278,286 272,246 Z"
    cid = ctx.clip(f'<path d="{d}"/>')
    return (f'<path d="{d}" fill="{c("berry")}"/>'
            f'<g clip-path="url(#{cid})"><rect x="262" y="240" width="116" height="26" fill="{c("paper")}"/>'
            f'<rect x="262" y="272" width="116" height="30" fill="{c("paper")}"/></g>'
            f'<path d="{d}" fill="none" {line_attrs(ctx)}/>')


def _sweat(ctx):
    spots = [_ANCHORS["parts"][k] for k in ("sweat_1", "sweat_2", "sweat_3")]
    return "".join(sweat_drop(ctx, p["x"], p["y"]) for p in spots)


def face(ctx, kind, look=(0, 0)):
    """Eyes, mouth and nose for one of the story's moods; returns (mouth kind for the figure, SVG)."""
    cx, cy = EYES
    raised = f'<g transform="translate(0,-16)">{brows(ctx, cx, cy)}</g>'
    worried = _sad_brows(ctx)
    parts = {
        "smile": ("smile", lambda: eyes_open(ctx, cx, cy, look)),
        "laugh": ("laugh", lambda: eyes_happy(ctx, cx, cy)),
        "wish": ("smile", lambda: eyes_closed(ctx, cx, cy)),
        "surprised": ("ooh", lambda: raised + _eyeballs(ctx, look)),
        "sorry": ("", lambda: worried + _eyeballs(ctx, look) +
                  _mouth_line(ctx, "M290,280 Q304,262 320,268 Q336,262 350,280")),
        "nervous": ("", lambda: worried + _eyeballs(ctx, look) + _sweat(ctx) +
                    _mouth_line(ctx, "M280,266 q10,-12 20,0 t20,0 t20,0 t20,0")),
        "strain": ("", lambda: eyes_closed(ctx, cx, cy) + _grin(ctx) + _sweat(ctx)),
        "gulp": ("", lambda: raised + _eyeballs(ctx, look) + _open_mouth(ctx, 320, 272, 40, 34)),
    }
    mouth_kind, draw = parts[kind]
    return mouth_kind, draw() + nose(ctx, *NOSE, False)


# ---- the ailment on the body ----

def _limbs(p):
    return [("arm", a) for a in p["arms"]] + [("leg", l) for l in p["legs"]]


def _segment_spot(point, a, b):
    """Where a point lies against a segment: along it (0..1), across it, and the distance."""
    (px, py), (ax, ay), (bx, by) = point, a, b
    dx, dy = bx - ax, by - ay
    ln2 = dx * dx + dy * dy
    t = max(0.0, min(1.0, ((px - ax) * dx + (py - ay) * dy) / ln2))
    ln = math.sqrt(ln2)
    across = ((px - ax) * -dy + (py - ay) * dx) / ln
    return t, across, math.hypot(px - (ax + dx * t), py - (ay + dy * t))


def ailment_spot(name, p):
    """The anchor of an ailment moved with the limb it sits on: (x, y, rotation, on the upper body)."""
    a = _ANCHORS["ailments"][name]
    point = (a["x"], a["y"])
    best = None
    for i, (kind, limb) in enumerate(_limbs(STAND)):
        for j in range(len(limb) - 1):
            t, across, dist = _segment_spot(point, limb[j], limb[j + 1])
            reach = (ARM_W if kind == "arm" else LEG_W) / 2 + 6
            if dist <= reach and (best is None or dist < best[0]):
                best = (dist, i, j, t, across, kind)
    if best is None:
        return a["x"], a["y"], a["rotation"], True
    _, i, j, t, across, kind = best
    old, new = _limbs(STAND)[i][1], _limbs(p)[i][1]
    (ax, ay), (bx, by) = new[j], new[j + 1]
    dx, dy = bx - ax, by - ay
    ln = math.hypot(dx, dy)
    x, y = ax + dx * t + -dy / ln * across, ay + dy * t + dx / ln * across
    turn = math.degrees(math.atan2(dy, dx) - math.atan2(old[j + 1][1] - old[j][1], old[j + 1][0] - old[j][0]))
    return x, y, a["rotation"] + turn, kind == "arm"


def wiggle_marks(ctx, x, y, r):
    """Short curved strokes either side of something that jiggles and will not keep still."""
    out = []
    for side in (-1, 1):
        for i, dy in enumerate((-0.35, 0.05, 0.45)):
            sx = x + side * (r + 14 + 10 * (i == 1))
            out.append(stroke(ctx, f"M{f(sx)},{f(y + dy * r - 12)} q{f(side * 10)},12 0,24", ctx.o * 1.1))
    return "".join(out)


def ailment_on_body(ctx, name, p, zibo_scale, grow, wiggle):
    """The ailment's own drawing at its hospital size times grow, on the spot its anchor names."""
    draw, _, body_k, _, _ = AILMENTS[name]
    x, y, rot, upper = ailment_spot(name, p)
    k = body_k * grow
    saved = ctx.k
    ctx.k = zibo_scale * k * OUTLINE / ON_BODY_OUTLINE
    art = draw(ctx)
    ctx.k = saved
    out = f'<g transform="translate({f(x)},{f(y)}) rotate({f(rot)}) scale({f(k)})">{art}</g>'
    if wiggle:
        out += wiggle_marks(ctx, x, y, 75 * k)
    return _upper(p, out) if upper else out


def _upper(p, art):
    return f'<g transform="translate(0,{f(p["bob"])}) rotate({f(p["lean"])} 320 640)">{art}</g>'


def _arms_in_front(ctx, p):
    """The figure puts its arms behind the body; an arm listed in the pose's "front_arms" is drawn again over it,
    for hands that hold something before the chest."""
    out = []
    for i in p.get("front_arms", ()):
        arm = p["arms"][i]
        out.append(tube(ctx, arm, ARM_W, SKIN, SKIN_SHADE))
        if i == p["band"]:
            out.append(wristband(ctx, arm[1], arm[2]))
        out.append(hand(ctx, arm[2], arm[1]))
    return _upper(p, "".join(out)) if out else ""


def zibo(ctx, x, ground, scale, p, mood="smile", look=(0, 0), ailment=None, grow=1.4, wiggle=False,
         under=None, over=None, floor=None):
    """Zibo standing on the point (x, ground) of the picture, drawn at scale. under and over draw what he
    holds or touches, in his own body units, under and over him. His shadow lies on floor (his ground unless
    he jumps)."""
    saved = ctx.k
    ctx.k = scale
    mouth_kind, overlay = face(ctx, mood, look)
    p = dict(p, mouth=mouth_kind)
    art = (under(ctx) if under else "") + figure(ctx, p, overlay) + _arms_in_front(ctx, p)
    if ailment:
        art += ailment_on_body(ctx, ailment, p, scale, grow, wiggle)
    if over:
        art += over(ctx)
    ctx.k = saved
    shadow = ground_shadow(ctx, x, (floor or ground) - 6, 190 * scale)
    return (shadow + f'<g transform="translate({f(x)},{f(ground)}) scale({f(scale)}) '
            f'translate(-320,{-FOOT_LINE})">{art}</g>')

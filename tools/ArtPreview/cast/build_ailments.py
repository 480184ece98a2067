"""Writes every ailment's pictures and the cleared tick into assets/art. Run from anywhere: python3 build_ailments.py"""
import sys

sys.dont_write_bytecode = True
from svg_style import *
from ailment_drawings import AILMENTS

OUT = f"{ART}/ailments"
OBJECT, ON_BODY, TRAY, BUTTON, TICK = 160, 128, 176, 188, 76
SMALL_OUTLINE = 4.5     # pictures drawn at two thirds of the object's size or less


def placed(ctx, draw, cx, cy, k, outline=OUTLINE):
    """The drawing centred on (cx, cy) at scale k, its outline kept at the given width on screen."""
    saved = ctx.k
    ctx.k = k * OUTLINE / outline
    body = draw(ctx)
    ctx.k = saved
    return f'<g transform="translate({f(cx)},{f(cy)}) scale({f(k)})">{body}</g>'


def picture(path, size, draw):
    ctx = Ctx()
    body = draw(ctx)
    write(path, document(size, size, ctx, body))


def cavity(ctx, draw, k):
    """A hollow the shape of the ailment: the dent floor, its shadowed upper-left wall, its lit lower rim."""
    m = ON_BODY / 2
    floor, wall = c("ziboSkinShade"), c("ink")
    ctx.mono = wall
    shadow = placed(ctx, draw, m - 1, m - 1, k)
    ctx.mono = floor
    dent = placed(ctx, draw, m + 5, m + 5, k)
    base = placed(ctx, draw, m, m, k)
    ctx.mono = None
    return (f"{base}<g opacity=\"0.42\">{shadow}</g>{dent}")


def plaster(ctx, cx, cy, length, width, rot):
    """One sticking plaster: a strip with a padded middle and little air holes."""
    r = width / 2
    d = (f"M{f(cx - length / 2 + r)},{f(cy - r)} H{f(cx + length / 2 - r)} "
         f"A{f(r)},{f(r)} 0 0 1 {f(cx + length / 2 - r)},{f(cy + r)} H{f(cx - length / 2 + r)} "
         f"A{f(r)},{f(r)} 0 0 1 {f(cx - length / 2 + r)},{f(cy - r)} Z")
    pad = f"M{f(cx - width * 0.55)},{f(cy - r + 6)} h{f(width * 1.1)} v{f(width - 12)} h{f(-width * 1.1)} Z"
    holes = "".join(dot(ctx, cx + sx * (width * 0.55 + 9 + i * 9), cy + dy, 1.8, colour=c("inkSoft"))
                    for sx in (-1, 1) for i in range(max(1, int((length / 2 - width * 0.55 - 14) / 9)))
                    for dy in (-5, 5))
    return (f'<g transform="rotate({f(rot)} {f(cx)} {f(cy)})">{solid(ctx, d, c("sand"), SHADE_INK)}'
            f'{solid(ctx, pad, c("cream"), outline=False)}{stroke(ctx, pad, DETAIL, c("inkSoft"))}{holes}</g>')


def wrap(ctx, cx, cy, length, height, rot):
    """A gauze bandage wound round a limb: a band curved as it goes round, with the edges of its turns."""
    top, bottom = cy - height / 2, cy + height / 2
    d = (f"M{f(cx - length / 2)},{f(top)} Q{f(cx)},{f(top + 12)} {f(cx + length / 2)},{f(top)} "
         f"V{f(bottom)} Q{f(cx)},{f(bottom + 12)} {f(cx - length / 2)},{f(bottom)} Z")
    turns = "".join(stroke(ctx, f"M{f(cx - length / 2)},{f(cy + t - 10)} Q{f(cx - 6)},{f(cy + t + 6)} "
                                f"{f(cx + length / 2)},{f(cy + t + 6)}", DETAIL, c("inkSoft"))
                    for t in (-8, 12))
    cid = ctx.clip(f'<path d="{d}"/>')
    inside = f'<g clip-path="url(#{cid})">{turns}</g>'
    return f'<g transform="rotate({f(rot)} {f(cx)} {f(cy)})">{solid(ctx, d, c("paper"), SHADE_INK, extra=inside)}</g>'


SHADE_INK = ink_shade()


def bandage(ctx, style, turn, length):
    m = ON_BODY / 2
    if style == "cross":
        return plaster(ctx, m, m, 104, 32, -40) + plaster(ctx, m, m, 104, 32, 40)
    if style == "strip":
        return plaster(ctx, m, m, 110, 34, turn)
    return wrap(ctx, m, m, length, 56, turn)


def button(ctx, draw, k):
    m = BUTTON / 2
    ring = ellipse_d(m, m, 88, 88)
    inner = ellipse_d(m, m, 72, 72)
    return (solid(ctx, ring, c("sky"), (c("skyDeep"), 0.6), shift=(-6, -6)) +
            highlight(ctx, m - 48, m - 56, 22, 9, -40) +
            solid(ctx, inner, c("paper")) +
            placed(ctx, draw, m, m, k))


def tray_slot(ctx, draw, k):
    m = TRAY / 2
    outer = (f"M{m - 50},6 H{m + 50} Q{TRAY - 6},6 {TRAY - 6},{m - 50} V{m + 50} Q{TRAY - 6},{TRAY - 6} {m + 50},{TRAY - 6} "
             f"H{m - 50} Q6,{TRAY - 6} 6,{m + 50} V{m - 50} Q6,6 {m - 50},6 Z")
    inner = (f"M{m - 42},20 H{m + 42} Q{TRAY - 20},20 {TRAY - 20},{m - 42} V{m + 42} Q{TRAY - 20},{TRAY - 20} {m + 42},{TRAY - 20} "
             f"H{m - 42} Q20,{TRAY - 20} 20,{m + 42} V{m - 42} Q20,20 {m - 42},20 Z")
    return (solid(ctx, outer, c("mint"), (c("leaf"), 0.5), shift=(-6, -6)) +
            solid(ctx, inner, c("paper"), outline=False) + stroke(ctx, inner, DETAIL, c("leafDeep")) +
            placed(ctx, draw, m, m + 2, k) +
            star(ctx, TRAY - 26, 26, 20, c("sun")))


def tick(ctx):
    m = TICK / 2
    d = f"M{m - 15},{m + 1} L{m - 4},{m + 12} L{m + 16},{m - 12}"
    return (solid(ctx, ellipse_d(m, m, 32, 32), c("leaf"), (c("leafDeep"), 0.6), shift=(-4, -4)) +
            stroke(ctx, d, 10, c("highlight")))


# A wrap goes right round its limb: a little wider than the arm (70) or the leg (84).
WRAP_LENGTH = {"WRITERS_CRAMP": 82, "WRENCHED_ANKLE": 96}

for name, (draw, obj_k, body_k, style, turn) in AILMENTS.items():
    folder = f"{OUT}/{name.lower()}"
    picture(f"{folder}/object.svg", OBJECT, lambda ctx: placed(ctx, draw, OBJECT / 2, OBJECT / 2, obj_k))
    picture(f"{folder}/on_body.svg", ON_BODY, lambda ctx: placed(ctx, draw, ON_BODY / 2, ON_BODY / 2, body_k, SMALL_OUTLINE))
    picture(f"{folder}/cavity.svg", ON_BODY, lambda ctx: cavity(ctx, draw, body_k * 1.04))
    picture(f"{folder}/bandage.svg", ON_BODY, lambda ctx: bandage(ctx, style, turn, WRAP_LENGTH.get(name, 0)))
    picture(f"{folder}/button.svg", BUTTON, lambda ctx: button(ctx, draw, obj_k * 0.78))
    picture(f"{folder}/tray_slot.svg", TRAY, lambda ctx: tray_slot(ctx, draw, obj_k * 0.74))
picture(f"{OUT}/tick.svg", TICK, tick)

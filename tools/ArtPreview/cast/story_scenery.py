"""Backgrounds of the story pictures: sky, ground, rooms and the plants and furniture that fill them."""
import math, random
from svg_style import *
from story_canvas import W, H, linear, rounded_rect_d

SHADE = ink_shade()


def smooth_d(points):
    """A smooth open curve through points (Catmull-Rom turned into cubic Béziers)."""
    d = f"M{f(points[0][0])},{f(points[0][1])}"
    for i in range(len(points) - 1):
        p0 = points[max(i - 1, 0)]
        p1, p2 = points[i], points[i + 1]
        p3 = points[min(i + 2, len(points) - 1)]
        c1 = (p1[0] + (p2[0] - p0[0]) / 6, p1[1] + (p2[1] - p0[1]) / 6)
        c2 = (p2[0] - (p3[0] - p1[0]) / 6, p2[1] - (p3[1] - p1[1]) / 6)
        d += f" C{f(c1[0])},{f(c1[1])} {f(c2[0])},{f(c2[1])} {f(p2[0])},{f(p2[1])}"
    return d


def sky(ctx, top="skyDeep", bottom="sky"):
    g = linear(ctx, [(0, c(top), 1), (1, c(bottom), 1)])
    return f'<rect x="-10" y="-10" width="{W + 20}" height="{H + 20}" fill="url(#{g})"/>'


def cloud(ctx, x, y, s=1.0, fill=None):
    d = (f"M{f(x - 110 * s)},{f(y + 28 * s)} a{f(42 * s)},{f(42 * s)} 0 0 1 {f(46 * s)},{f(-58 * s)} "
         f"a{f(58 * s)},{f(58 * s)} 0 0 1 {f(102 * s)},{f(-18 * s)} a{f(46 * s)},{f(46 * s)} 0 0 1 {f(74 * s)},{f(38 * s)} "
         f"a{f(38 * s)},{f(38 * s)} 0 0 1 {f(-18 * s)},{f(38 * s)} Z")
    return (f'<path d="{d}" fill="{fill or c("highlight")}"/>' +
            f'<path d="{d}" fill="none" stroke="{c("skyDeep")}" stroke-opacity="0.6" stroke-width="4" '
            f'stroke-linejoin="round"/>')


def sun(ctx, x, y, r=54):
    halo = ctx.radial([(0, c("glow"), 1), (0.45, c("sun"), 0.5), (1, c("sun"), 0)])
    return (f'<circle cx="{f(x)}" cy="{f(y)}" r="{f(r * 2.6)}" fill="url(#{halo})"/>' +
            solid(ctx, ellipse_d(x, y, r, r), c("sun")) + highlight(ctx, x - r * 0.4, y - r * 0.4, r * 0.3, r * 0.18, -35))


def hill(ctx, y, amp, colour, seed, n=6):
    rnd = random.Random(seed)
    pts = [(-40, y)] + [(i * W / (n - 1) + rnd.uniform(-40, 40), y + rnd.uniform(-amp, amp)) for i in range(1, n - 1)]
    pts.append((W + 40, y))
    d = smooth_d(pts) + f" L{W + 40},{H + 40} L-40,{H + 40} Z"
    return solid(ctx, d, c(colour))


def ground(ctx, y, colour="leaf", wave=10):
    pts = [(-40, y), (W * 0.25, y - wave), (W * 0.55, y + wave * 0.5), (W * 0.8, y - wave * 0.6), (W + 40, y)]
    d = smooth_d(pts) + f" L{W + 40},{H + 40} L-40,{H + 40} Z"
    return solid(ctx, d, c(colour))


def flowers(ctx, seed, count, y0, y1, x0=20, x1=W - 20, keep_clear=()):
    """Little dots of flowers scattered over a lawn, kept away from the given (x0, x1) gaps."""
    rnd = random.Random(seed)
    out = []
    colours = [c("highlight"), c("sun"), c("rose"), c("lilac")]
    while len(out) < count:
        x, y = rnd.uniform(x0, x1), rnd.uniform(y0, y1)
        if any(a <= x <= b for a, b in keep_clear):
            continue
        col = colours[len(out) % len(colours)]
        out.append(f'<circle cx="{f(x)}" cy="{f(y)}" r="7" fill="{col}" stroke="{INK}" stroke-width="3"/>'
                   f'<circle cx="{f(x)}" cy="{f(y)}" r="2.5" fill="{c("honey")}"/>')
    return "".join(out)


def tree(ctx, x, y, s=1.0, crown="leaf", fruit=None):
    """A round tree standing on (x, y); fruit is a list of (dx, dy) spots for apples, in tree units."""
    trunk = f"M{f(x - 20 * s)},{f(y)} L{f(x - 14 * s)},{f(y - 150 * s)} L{f(x + 14 * s)},{f(y - 150 * s)} L{f(x + 20 * s)},{f(y)} Z"
    crown_d = (f"M{f(x - 120 * s)},{f(y - 190 * s)} a{f(70 * s)},{f(70 * s)} 0 0 1 {f(60 * s)},{f(-100 * s)} "
               f"a{f(80 * s)},{f(80 * s)} 0 0 1 {f(130 * s)},{f(-10 * s)} a{f(66 * s)},{f(66 * s)} 0 0 1 {f(50 * s)},{f(110 * s)} "
               f"a{f(60 * s)},{f(60 * s)} 0 0 1 {f(-70 * s)},{f(70 * s)} a{f(90 * s)},{f(70 * s)} 0 0 1 {f(-130 * s)},{f(-10 * s)} "
               f"a{f(50 * s)},{f(50 * s)} 0 0 1 {f(-40 * s)},{f(-60 * s)} Z")
    out = [solid(ctx, trunk, c("wood"), SHADE),
           solid(ctx, crown_d, c(crown), SHADE, shift=(-22 * s, -22 * s)),
           highlight(ctx, x - 60 * s, y - 260 * s, 34 * s, 18 * s, -30)]
    for dx, dy in fruit or ():
        out.append(apple(ctx, x + dx * s, y + dy * s, 18 * s))
    return "".join(out)


def apple(ctx, x, y, r):
    body = (f"M{f(x)},{f(y - r * 0.7)} C{f(x + r * 0.4)},{f(y - r * 1.1)} {f(x + r * 1.1)},{f(y - r * 0.9)} "
            f"{f(x + r)},{f(y)} C{f(x + r * 0.9)},{f(y + r * 0.9)} {f(x + r * 0.3)},{f(y + r * 1.05)} {f(x)},{f(y + r * 0.9)} "
            f"C{f(x - r * 0.3)},{f(y + r * 1.05)} {f(x - r * 0.9)},{f(y + r * 0.9)} {f(x - r)},{f(y)} "
            f"C{f(x - r * 1.1)},{f(y - r * 0.9)} {f(x - r * 0.4)},{f(y - r * 1.1)} {f(x)},{f(y - r * 0.7)} Z")
    return (stroke(ctx, f"M{f(x)},{f(y - r * 0.6)} l{f(r * 0.15)},{f(-r * 0.5)}", DETAIL + 1, c("woodDeep")) +
            solid(ctx, body, c("noseRed"), SHADE, shift=(-r * 0.3, -r * 0.3)) +
            highlight(ctx, x - r * 0.4, y - r * 0.25, r * 0.22, r * 0.35, 20))


def bush(ctx, x, y, s=1.0, colour="leafDeep"):
    d = (f"M{f(x - 80 * s)},{f(y)} a{f(40 * s)},{f(40 * s)} 0 0 1 {f(30 * s)},{f(-60 * s)} "
         f"a{f(50 * s)},{f(50 * s)} 0 0 1 {f(80 * s)},{f(-10 * s)} a{f(40 * s)},{f(40 * s)} 0 0 1 {f(50 * s)},{f(70 * s)} Z")
    return solid(ctx, d, c(colour)) + highlight(ctx, x - 30 * s, y - 48 * s, 20 * s, 9 * s, -10)


# ---- rooms ----

def wall(ctx, colour, stripe=None, floor_y=H):
    out = [f'<rect x="-10" y="-10" width="{W + 20}" height="{floor_y + 10}" fill="{c(colour)}"/>']
    if stripe:
        for x in range(-10, W + 10, 90):
            out.append(f'<rect x="{x}" y="-10" width="44" height="{floor_y + 10}" fill="{c(stripe)}" fill-opacity="0.5"/>')
    return "".join(out)


def floor(ctx, y, colour="wood", boards=True, line="woodDeep"):
    out = [f'<rect x="-10" y="{f(y)}" width="{W + 20}" height="{H - y + 10}" fill="{c(colour)}"/>']
    if boards:
        for i in range(-8, 9):
            x0 = W / 2 + i * 70
            x1 = W / 2 + i * 150
            out.append(stroke(ctx, f"M{f(x0)},{f(y)} L{f(x1)},{H + 10}", DETAIL, c(line)))
    out.append(f'<rect x="-10" y="{f(y - 12)}" width="{W + 20}" height="16" fill="{c("paper")}" '
               f'{line_attrs(ctx, 4)}/>')
    return "".join(out)


def window(ctx, x, y, w, h, view="day"):
    """A four-paned window with a bit of sky (or night) and a cloud or the moon inside."""
    outer = rounded_rect_d(x, y, w, h, 18)
    inner = rounded_rect_d(x + 14, y + 14, w - 28, h - 28, 10)
    cid = ctx.clip(f'<path d="{inner}"/>')
    scene = (f'<rect x="{f(x)}" y="{f(y)}" width="{f(w)}" height="{f(h)}" fill="{c("sky" if view == "day" else "night")}"/>' +
             (cloud(ctx, x + w * 0.42, y + h * 0.4, w / 380) if view == "day"
              else solid(ctx, ellipse_d(x + w * 0.68, y + h * 0.3, 20, 20), c("glow"))))
    return (solid(ctx, outer, c("paper")) +
            f'<g clip-path="url(#{cid})">{scene}</g>' +
            f'<path d="{inner}" fill="none" {line_attrs(ctx, 4)}/>' +
            stroke(ctx, f"M{f(x + w / 2)},{f(y + 14)} V{f(y + h - 14)} M{f(x + 14)},{f(y + h / 2)} H{f(x + w - 14)}", 4) +
            highlight(ctx, x + 44, y + 50, 10, 26, 30))


def rug(ctx, cx, cy, rx, ry, colour="coral", trim="sun"):
    return (solid(ctx, ellipse_d(cx, cy, rx, ry), c(colour), SHADE) +
            stroke(ctx, ellipse_d(cx, cy, rx - 20, ry - 12), DETAIL + 1, c(trim)))


def motion_lines(ctx, x, y, length, count=3, gap=22, angle=0, colour="highlight"):
    """Speed strokes trailing behind something that moves towards +x (turned by angle)."""
    out = []
    for i in range(count):
        oy = (i - (count - 1) / 2) * gap
        ln = length * (1 - 0.25 * abs(i - (count - 1) / 2))
        out.append(stroke(ctx, f"M{f(x)},{f(y + oy)} h{f(-ln)}", 7, c(colour)))
    return f'<g transform="rotate({f(angle)} {f(x)} {f(y)})">{"".join(out)}</g>'


def dotted_arc(ctx, start, bend, end, count=6, r=4.5, colour="highlight"):
    """A flight path: dots along a curve from start to end, bowed towards bend."""
    out = []
    for i in range(count):
        t = (i + 0.5) / count
        x = (1 - t) ** 2 * start[0] + 2 * (1 - t) * t * bend[0] + t * t * end[0]
        y = (1 - t) ** 2 * start[1] + 2 * (1 - t) * t * bend[1] + t * t * end[1]
        out.append(f'<circle cx="{f(x)}" cy="{f(y)}" r="{f(r)}" fill="{c(colour)}"/>')
    return "".join(out)


def burst(ctx, x, y, r, fill="sun"):
    """A soft comic bump star: something knocked into something."""
    pts = []
    for i in range(16):
        a = math.pi * 2 * i / 16
        rr = r if i % 2 == 0 else r * 0.62
        pts.append((x + math.cos(a) * rr, y + math.sin(a) * rr))
    d = "M" + " L".join(f"{f(px)},{f(py)}" for px, py in pts) + " Z"
    return solid(ctx, d, c(fill))


def ground_shadow(ctx, x, y, rx, ry=None):
    """The soft shadow that keeps someone or something standing on the ground."""
    return (f'<ellipse cx="{f(x)}" cy="{f(y)}" rx="{f(rx)}" ry="{f(ry or rx * 0.16)}" fill="{c("shade")}" '
            f'fill-opacity="{PALETTE["shadeOpacity"]}"/>')


def blob(ctx, circles, fill, shade=None):
    """Overlapping circles read as one soft shape: all their outlines first, then all their fills."""
    ds = [ellipse_d(x, y, r, r) for x, y, r in circles]
    rims = "".join(stroke(ctx, d, 2 * ctx.o) for d in ds)
    fills = "".join(f'<path d="{d}" fill="{fill}"/>' for d in ds)
    tone = ""
    if shade:
        col, op = shade
        tone = "".join(f'<path d="{ellipse_d(x + r * 0.25, y + r * 0.25, r * 0.75, r * 0.75)}" fill="{col}" '
                       f'fill-opacity="{op}"/>' for x, y, r in circles[-1:])
    return rims + fills + tone


def puff(ctx, x, y, s=1.0, fill="highlight"):
    """A round little cloud of 'poof'."""
    return blob(ctx, [(x + dx * s, y + dy * s, r * s) for dx, dy, r in ((-40, 6, 34), (42, 4, 36), (0, 22, 34), (0, -12, 44))],
                c(fill))

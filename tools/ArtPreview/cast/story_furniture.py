"""Indoor things of the story pictures: furniture, the gym's weights, the bakery's bread, the stage."""
from svg_style import *
from story_canvas import W, H, rounded_rect_d
from story_scenery import ground_shadow

SHADE = ink_shade()


def box(ctx, x, y, w, h, colour, r=10, shade=True):
    return solid(ctx, rounded_rect_d(x, y, w, h, r), c(colour), SHADE if shade else None)


def chair(ctx, x, floor_y):
    """A kitchen chair side on, its back on the right at x."""
    seat_y = floor_y - 150
    out = [ground_shadow(ctx, x - 58, floor_y, 100),
           tube(ctx, [(x - 110, seat_y + 10), (x - 110, floor_y)], 16, c("woodDeep")),
           tube(ctx, [(x - 6, seat_y + 10), (x - 6, floor_y)], 16, c("woodDeep")),
           box(ctx, x - 130, seat_y - 8, 150, 26, "coral", 8),
           tube(ctx, [(x - 6, seat_y), (x + 4, seat_y - 160)], 18, c("woodDeep")),
           box(ctx, x - 18, seat_y - 190, 44, 90, "coral", 14)]
    return "".join(out)


def television(ctx, x, floor_y, frame):
    """A round-cornered television on a low cabinet, a laughing clown on its screen."""
    out = [ground_shadow(ctx, x, floor_y, 150), box(ctx, x - 120, floor_y - 110, 240, 110, "woodDeep", 10),
           solid(ctx, ellipse_d(x - 60, floor_y - 56, 12, 12), c("sun")),
           solid(ctx, ellipse_d(x + 60, floor_y - 56, 12, 12), c("sun")),
           stroke(ctx, f"M{f(x - 40)},{f(floor_y - 290)} l-40,-60 M{f(x + 40)},{f(floor_y - 290)} l40,-60", 6),
           box(ctx, x - 150, floor_y - 300, 300, 190, "grape", 26)]
    sx, sy, sw, sh = x - 126, floor_y - 278, 252, 146
    screen = rounded_rect_d(sx, sy, sw, sh, 18)
    cid = ctx.clip(f'<path d="{screen}"/>')
    fx, fy = x, floor_y - 196 + (6 if frame == 2 else 0)
    clown = (f'<rect x="{f(sx)}" y="{f(sy)}" width="{f(sw)}" height="{f(sh)}" fill="{c("sky")}"/>' +
             solid(ctx, ellipse_d(fx - 50, fy - 24, 22, 22), c("orange")) + solid(ctx, ellipse_d(fx + 50, fy - 24, 22, 22), c("orange")) +
             solid(ctx, ellipse_d(fx, fy, 50, 48), c("paper")) +
             stroke(ctx, f"M{f(fx - 28)},{f(fy - 10)} q8,-10 16,0 M{f(fx + 12)},{f(fy - 10)} q8,-10 16,0", 5) +
             solid(ctx, f"M{f(fx - 24)},{f(fy + 14)} Q{f(fx)},{f(fy + 46)} {f(fx + 24)},{f(fy + 14)} Z", c("berry")) +
             solid(ctx, ellipse_d(fx, fy + 2, 12, 12), c("noseRed")))
    out.append(f'<g clip-path="url(#{cid})">{clown}</g><path d="{screen}" fill="none" {line_attrs(ctx)}/>')
    out.append(highlight(ctx, sx + 30, sy + 26, 20, 8, -20))
    return "".join(out)


# ---- gym ----

def wall_bars(ctx, x, floor_y, w=220, h=380):
    out = [tube(ctx, [(x, floor_y), (x, floor_y - h)], 22, c("wood")),
           tube(ctx, [(x + w, floor_y), (x + w, floor_y - h)], 22, c("wood"))]
    for i in range(1, 8):
        y = floor_y - i * h / 8
        out.insert(0, tube(ctx, [(x, y), (x + w, y)], 12, c("wood")))
    return "".join(out)


def weight_disc(ctx, x, y, r, colour):
    return (solid(ctx, rounded_rect_d(x - r * 0.28, y - r, r * 0.56, 2 * r, r * 0.2), c(colour), SHADE))


def barbell(ctx, x, y, half=200, r=70, rot=0, colour="noseRed"):
    """A bar with two big plates each end; (x, y) is its middle."""
    out = [tube(ctx, [(x - half - 30, y), (x + half + 30, y)], 16, c("steel"))]
    for side in (-1, 1):
        out.append(weight_disc(ctx, x + side * (half - 20), y, r, colour))
        out.append(weight_disc(ctx, x + side * (half + 8), y, r * 0.8, colour))
    return f'<g transform="rotate({f(rot)} {f(x)} {f(y)})">{"".join(out)}</g>'


def dumbbell(ctx, x, y, s=1.0, colour="grape"):
    return (tube(ctx, [(x - 40 * s, y), (x + 40 * s, y)], 12 * s, c("steel")) +
            weight_disc(ctx, x - 34 * s, y, 28 * s, colour) + weight_disc(ctx, x + 34 * s, y, 28 * s, colour))


def mat(ctx, x, y, w):
    return box(ctx, x, y - 24, w, 30, "simonTeal", 12)


# ---- writing desk ----

def desk(ctx, x, y, w, floor_y):
    """A desk seen from the front; its front panel hides whoever sits behind it."""
    return (box(ctx, x + 20, y + 20, w - 40, floor_y - y - 10, "wood", 10) +
            box(ctx, x + w / 2 - 90, y + 60, 180, 70, "woodDeep", 10, shade=False) +
            solid(ctx, ellipse_d(x + w / 2, y + 95, 10, 10), c("sun")) +
            box(ctx, x, y, w, 30, "woodDeep", 10))


def page(ctx, x, y, w, h, rot=0, doodle=None):
    """A sheet of paper with lines of writing drawn as soft scribbles (the picture has no words)."""
    out = [box(ctx, x, y, w, h, "paper", 6, shade=False)]
    for i in range(int((h - 30) // 22)):
        ly = y + 24 + i * 22
        out.append(stroke(ctx, f"M{f(x + 16)},{f(ly)} q12,-8 24,0 t24,0 t24,0 t24,0", DETAIL, c("inkSoft")))
    if doodle == "dragon":
        dx, dy = x + w - 56, y + h - 50
        out.append(solid(ctx, ellipse_d(dx, dy, 26, 16), c("leaf")) + solid(ctx, ellipse_d(dx + 26, dy - 14, 12, 10), c("leaf")) +
                   solid(ctx, f"M{f(dx - 6)},{f(dy - 12)} l10,-22 l10,22 Z", c("coral")) +
                   dot(ctx, dx + 28, dy - 16, 2.5))
    return f'<g transform="rotate({f(rot)} {f(x + w / 2)} {f(y + h / 2)})">{"".join(out)}</g>'


def paper_stack(ctx, x, y_bottom, count, w=130):
    out = []
    for i in range(count):
        out.append(box(ctx, x + (i % 2) * 6 - 3, y_bottom - (i + 1) * 16, w, 18, "paper", 4, shade=False))
    return "".join(out)


def bookshelf(ctx, x, y, w, h):
    out = [box(ctx, x, y, w, h, "woodDeep", 10)]
    colours = ["coral", "sun", "mint", "lilac", "sky", "rose", "leaf", "orange"]
    rows = 3
    for r in range(rows):
        sy = y + 14 + r * (h - 20) / rows
        bx = x + 16
        i = r * 3
        while bx < x + w - 40:
            bw = 26 + (i * 7) % 14
            bh = (h - 20) / rows - 24 - (i * 11) % 18
            out.append(box(ctx, bx, sy + (h - 20) / rows - 14 - bh, bw, bh, colours[i % len(colours)], 4, shade=False))
            bx += bw + 6
            i += 1
    return "".join(out)


# ---- bakery ----

def loaf(ctx, x, y, s=1.0):
    d = (f"M{f(x - 60 * s)},{f(y + 16 * s)} C{f(x - 64 * s)},{f(y - 30 * s)} {f(x - 30 * s)},{f(y - 40 * s)} {f(x)},{f(y - 40 * s)} "
         f"C{f(x + 30 * s)},{f(y - 40 * s)} {f(x + 64 * s)},{f(y - 30 * s)} {f(x + 60 * s)},{f(y + 16 * s)} Z")
    cuts = "".join(stroke(ctx, f"M{f(x + dx * s)},{f(y - 30 * s)} q{f(8 * s)},{f(10 * s)} {f(4 * s)},{f(26 * s)}", DETAIL, c("orange"))
                   for dx in (-30, -6, 18))
    return solid(ctx, d, c("honey"), SHADE) + cuts + highlight(ctx, x - 26 * s, y - 24 * s, 14 * s, 6 * s, -15)


def roll(ctx, x, y, s=1.0):
    return (solid(ctx, ellipse_d(x, y, 28 * s, 22 * s), c("sand"), SHADE) +
            stroke(ctx, f"M{f(x - 10 * s)},{f(y - 12 * s)} l{f(20 * s)},{f(12 * s)}", DETAIL, c("orange")))


def bakery_shelves(ctx, x, y, w):
    out = []
    for r in range(3):
        sy = y + r * 110
        for i in range(int(w // 130)):
            out.append(loaf(ctx, x + 70 + i * 130, sy - 22, 0.8) if (i + r) % 2 == 0 else
                       roll(ctx, x + 50 + i * 130, sy - 20) + roll(ctx, x + 100 + i * 130, sy - 20))
        out.append(box(ctx, x, sy, w, 22, "woodDeep", 6, shade=False))
    return "".join(out)


def counter(ctx, x, y, w, floor_y):
    return (box(ctx, x, y + 24, w, floor_y - y - 14, "coral", 10) +
            "".join(stroke(ctx, f"M{f(x + i)},{f(y + 40)} V{f(floor_y - 10)}", DETAIL, c("berry")) for i in range(40, int(w), 60)) +
            box(ctx, x - 14, y, w + 28, 30, "paper", 10))


def steam(ctx, x, y, s=1.0, colour="highlight"):
    return stroke(ctx, f"M{f(x)},{f(y)} q{f(-18 * s)},{f(-24 * s)} 0,{f(-48 * s)} t0,{f(-48 * s)}", 10, c(colour),
                  'stroke-opacity="0.8"')


# ---- stage ----

def stage(ctx, frame):
    """Red curtains, a wooden stage and a spotlight's pool of light in the middle."""
    out = [f'<rect x="-10" y="-10" width="{W + 20}" height="{H + 20}" fill="{c("grapeDeep")}"/>']
    beam = ctx.radial([(0, c("glow"), 0.75), (0.6, c("glow"), 0.3), (1, c("glow"), 0)])
    out.append(f'<path d="M420,-10 L570,-10 L760,560 L230,560 Z" fill="{c("glow")}" fill-opacity="0.18"/>')
    out.append(f'<rect x="-10" y="520" width="{W + 20}" height="160" fill="{c("wood")}"/>')
    for i in range(-4, 6):
        out.append(stroke(ctx, f"M{W / 2 + i * 60},520 L{W / 2 + i * 150},{H + 10}", DETAIL, c("woodDeep")))
    out.append(stroke(ctx, f"M-10,520 H{W + 10}", OUTLINE))
    out.append(f'<ellipse cx="495" cy="590" rx="300" ry="60" fill="url(#{beam})"/>')
    for side in (-1, 1):
        x0 = 0 if side < 0 else W
        d = (f"M{x0 - side * 10},-10 L{x0 + side * 190},-10 Q{x0 + side * 120},300 {x0 + side * 170},560 "
             f"Q{x0 + side * 80},590 {x0 - side * 10},580 Z")
        out.append(solid(ctx, d, c("noseRed"), SHADE))
        for t in (50, 100, 140):
            out.append(stroke(ctx, f"M{x0 + side * t},20 Q{x0 + side * (t - 40)},300 {x0 + side * t * 0.9},560", DETAIL, c("berry")))
    val = f"M-20,-10 H{W + 40} V90 " + "".join(f"A40,28 0 0 1 {W + 40 - 80 * (i + 1)},90 " for i in range((W + 60) // 80)) + "Z"
    out.append(solid(ctx, val, c("berry"), SHADE))
    for i in range(6):
        out.append(star(ctx, 70 + i * 170, 40, 10 if (i + frame) % 2 else 14, c("sun")))
    return "".join(out)


def microphone(ctx, x, floor_y, top_y):
    return (ground_shadow(ctx, x, floor_y, 70) +
            tube(ctx, [(x - 50, floor_y), (x, floor_y - 16), (x + 50, floor_y)], 10, c("steelDeep")) +
            tube(ctx, [(x, floor_y - 14), (x, top_y + 30)], 12, c("steelDeep")) +
            solid(ctx, rounded_rect_d(x - 22, top_y - 30, 44, 64, 22), c("steel"), SHADE) +
            "".join(stroke(ctx, f"M{f(x - 16)},{f(top_y - 14 + i * 12)} H{f(x + 16)}", DETAIL, c("steelDeep")) for i in range(3)))

"""Small helpers that write the cast's SVG files in the house style."""
import json, math, os

ART = os.path.normpath(os.path.join(os.path.dirname(__file__), "..", "..", "..", "assets", "art"))
PALETTE = json.load(open(os.path.join(ART, "palette.json")))
INK = PALETTE["ink"]
OUTLINE = 5
DETAIL = 3


def c(name):
    return PALETTE[name]


def f(v):
    s = f"{v:.1f}"
    return s[:-2] if s.endswith(".0") else s


class Ctx:
    """One picture being drawn: collects defs, hands out ids, knows the line width at the current scale."""

    def __init__(self):
        self.defs = []
        self.n = 0
        self.k = 1.0
        self.mono = None      # a colour: draw only the silhouette, in that colour

    def paint(self, colour):
        return self.mono or colour

    def decor(self, svg):
        """Details inside the silhouette; left out of a silhouette."""
        return "" if self.mono else svg

    def uid(self, kind):
        self.n += 1
        return f"{kind}{self.n}"

    @property
    def o(self):
        return OUTLINE / self.k

    @property
    def d(self):
        return DETAIL / self.k

    def clip(self, inner):
        i = self.uid("clip")
        self.defs.append(f'<clipPath id="{i}">{inner}</clipPath>')
        return i

    def radial(self, stops, cx=0.5, cy=0.5, r=0.5):
        i = self.uid("glow")
        s = "".join(f'<stop offset="{o}" stop-color="{col}" stop-opacity="{op}"/>' for o, col, op in stops)
        self.defs.append(f'<radialGradient id="{i}" cx="{cx}" cy="{cy}" r="{r}">{s}</radialGradient>')
        return i


def document(w, h, ctx, body):
    defs = f"<defs>{''.join(ctx.defs)}</defs>\n" if ctx.defs else ""
    return (f'<svg xmlns="http://www.w3.org/2000/svg" width="{f(w)}" height="{f(h)}" viewBox="0 0 {f(w)} {f(h)}">\n'
            f"{defs}{body}\n</svg>\n")


def ellipse_d(cx, cy, rx, ry):
    return (f"M{f(cx - rx)},{f(cy)} A{f(rx)},{f(ry)} 0 1 0 {f(cx + rx)},{f(cy)} "
            f"A{f(rx)},{f(ry)} 0 1 0 {f(cx - rx)},{f(cy)} Z")


def line_attrs(ctx, width=None, color=None):
    return (f'stroke="{color or INK}" stroke-width="{f(width if width is not None else ctx.o)}" '
            f'stroke-linecap="round" stroke-linejoin="round"')


def solid(ctx, d, fill, shade=None, shift=None, outline=True, extra=""):
    """A filled shape with its outline; shade is a crescent on the lower right, made by covering the shape,
    clipped to itself, with a copy of it moved to the upper left."""
    if ctx.mono:
        line = f'<path d="{d}" fill="none" {line_attrs(ctx, color=ctx.mono)}/>' if outline else ""
        return f'<path d="{d}" fill="{ctx.mono}"/>' + extra + line
    out = [f'<path d="{d}" fill="{fill}"/>']
    if shade:
        sx, sy = shift if shift else (-10 / ctx.k, -10 / ctx.k)
        cid = ctx.clip(f'<path d="{d}"/>')
        tone, op = shade if isinstance(shade, tuple) else (shade, 1)
        out.append(f'<g clip-path="url(#{cid})"><path d="{d}" fill="{tone}" fill-opacity="{op}"/>'
                   f'<path d="{d}" fill="{fill}" transform="translate({f(sx)},{f(sy)})"/></g>')
    out.append(extra)
    if outline:
        out.append(f'<path d="{d}" fill="none" {line_attrs(ctx)}/>')
    return "".join(out)


def ink_shade():
    return (PALETTE["shade"], PALETTE["shadeOpacity"])


def highlight(ctx, cx, cy, rx, ry, rot=0):
    if ctx.mono:
        return ""
    return (f'<ellipse cx="{f(cx)}" cy="{f(cy)}" rx="{f(rx)}" ry="{f(ry)}" fill="{c("highlight")}" '
            f'fill-opacity="{PALETTE["highlightOpacity"]}" transform="rotate({f(rot)} {f(cx)} {f(cy)})"/>')


def stroke(ctx, d, width=None, color=None, extra="", cap="round"):
    attrs = line_attrs(ctx, width, ctx.paint(color or INK)).replace('stroke-linecap="round"', f'stroke-linecap="{cap}"')
    return f'<path d="{d}" fill="none" {attrs} {extra}/>'


def tube(ctx, points, width, fill, shade=None):
    """A thick rounded limb or cord along a polyline: outline, fill, and a shade band on its lower-right side."""
    d = "M" + " L".join(f"{f(x)},{f(y)}" for x, y in points)
    out = [stroke(ctx, d, width + 2 * ctx.o, INK), stroke(ctx, d, width, fill)]
    if shade and not ctx.mono:
        band = width * 0.22
        off = offset_polyline(points, width / 2 - band / 2 - 1 / ctx.k)
        od = "M" + " L".join(f"{f(x)},{f(y)}" for x, y in off)
        tone, op = shade if isinstance(shade, tuple) else (shade, 1)
        out.append(f'<path d="{od}" fill="none" stroke="{tone}" stroke-opacity="{op}" stroke-width="{f(band)}" '
                   f'stroke-linecap="butt" stroke-linejoin="round"/>')
    return "".join(out)


def offset_polyline(points, dist):
    """Moves a polyline sideways by dist, towards the lower right of each segment."""
    normals = []
    for (x0, y0), (x1, y1) in zip(points, points[1:]):
        dx, dy = x1 - x0, y1 - y0
        ln = math.hypot(dx, dy) or 1
        nx, ny = -dy / ln, dx / ln
        if nx + ny < 0:
            nx, ny = -nx, -ny
        normals.append((nx, ny))
    out = []
    for i, (x, y) in enumerate(points):
        ns = [normals[j] for j in (i - 1, i) if 0 <= j < len(normals)]
        nx = sum(n[0] for n in ns) / len(ns)
        ny = sum(n[1] for n in ns) / len(ns)
        ln = math.hypot(nx, ny) or 1
        out.append((x + nx / ln * dist, y + ny / ln * dist))
    return out


def write(path, text):
    os.makedirs(os.path.dirname(path), exist_ok=True)
    with open(path, "w") as fh:
        fh.write(text)


def dot(ctx, cx, cy, rx, ry=None, colour=INK, opacity=1, rot=0):
    """A plain filled ellipse inside a shape (pupils, spots, shines)."""
    ry = rx if ry is None else ry
    op = f' fill-opacity="{opacity}"' if opacity != 1 else ""
    tr = f' transform="rotate({f(rot)} {f(cx)} {f(cy)})"' if rot else ""
    return ctx.decor(f'<ellipse cx="{f(cx)}" cy="{f(cy)}" rx="{f(rx)}" ry="{f(ry)}" fill="{colour}"{op}{tr}/>')


def star(ctx, cx, cy, r, fill, rot=0):
    """A soft four-pointed sparkle."""
    i = r * 0.38
    d = (f"M{f(cx)},{f(cy - r)} Q{f(cx + i * 0.35)},{f(cy - i * 0.35)} {f(cx + r)},{f(cy)} "
         f"Q{f(cx + i * 0.35)},{f(cy + i * 0.35)} {f(cx)},{f(cy + r)} "
         f"Q{f(cx - i * 0.35)},{f(cy + i * 0.35)} {f(cx - r)},{f(cy)} "
         f"Q{f(cx - i * 0.35)},{f(cy - i * 0.35)} {f(cx)},{f(cy - r)} Z")
    return f'<g transform="rotate({f(rot)} {f(cx)} {f(cy)})">{solid(ctx, d, fill)}</g>'

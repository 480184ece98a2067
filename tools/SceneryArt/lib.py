import json, math, os
import os
ROOT = os.path.join(os.path.dirname(os.path.abspath(__file__)), '..', '..', 'assets', 'art')
P = json.load(open(os.path.join(ROOT, 'palette.json')))
INK = P['ink']

def f(v):
    if isinstance(v, float):
        s = ('%.1f' % v)
        return s[:-2] if s.endswith('.0') else s
    return str(v)

def attrs(**kw):
    out = []
    for k, v in kw.items():
        if v is None: continue
        k = k.rstrip('_').replace('_', '-')
        out.append('%s="%s"' % (k, f(v)))
    return ' '.join(out)

def el(tag, **kw):
    return '<%s %s/>' % (tag, attrs(**kw))

def g(children, **kw):
    a = attrs(**kw)
    return '<g%s>\n%s\n</g>' % ((' ' + a) if a else '', '\n'.join(children))

def svg(w, h, body, defs=None):
    d = ''
    if defs:
        d = '<defs>\n%s\n</defs>\n' % '\n'.join(defs)
    return ('<svg xmlns="http://www.w3.org/2000/svg" width="%s" height="%s" viewBox="0 0 %s %s">\n%s%s\n</svg>\n'
            % (f(w), f(h), f(w), f(h), d, '\n'.join(body) if isinstance(body, list) else body))

def save(rel, text):
    p = os.path.join(ROOT, rel)
    os.makedirs(os.path.dirname(p), exist_ok=True)
    open(p, 'w').write(text)
    return p

def savejson(rel, obj):
    p = os.path.join(ROOT, rel)
    os.makedirs(os.path.dirname(p), exist_ok=True)
    open(p, 'w').write(json.dumps(obj, indent=2) + '\n')

def radial(id, stops, cx='50%', cy='50%', r='50%', fx=None, fy=None):
    s = ''.join('<stop offset="%s" stop-color="%s" stop-opacity="%s"/>' % (o, c, f(a)) for o, c, a in stops)
    extra = ''
    if fx: extra += ' fx="%s" fy="%s"' % (fx, fy)
    return '<radialGradient id="%s" cx="%s" cy="%s" r="%s"%s>%s</radialGradient>' % (id, cx, cy, r, extra, s)

def linear(id, stops, x1='0', y1='0', x2='0', y2='1'):
    s = ''.join('<stop offset="%s" stop-color="%s" stop-opacity="%s"/>' % (o, c, f(a)) for o, c, a in stops)
    return '<linearGradient id="%s" x1="%s" y1="%s" x2="%s" y2="%s">%s</linearGradient>' % (id, x1, y1, x2, y2, s)

def clip(id, children):
    return '<clipPath id="%s">%s</clipPath>' % (id, ''.join(children))

def pts(points):
    return ' '.join('%s,%s' % (f(round(x, 1)), f(round(y, 1))) for x, y in points)

def smooth_closed(points, t=0.5):
    """Closed Catmull-Rom spline through points -> path d."""
    n = len(points)
    d = 'M%s,%s' % (f(round(points[0][0], 1)), f(round(points[0][1], 1)))
    for i in range(n):
        p0 = points[(i - 1) % n]; p1 = points[i]; p2 = points[(i + 1) % n]; p3 = points[(i + 2) % n]
        c1 = (p1[0] + (p2[0] - p0[0]) * t / 3, p1[1] + (p2[1] - p0[1]) * t / 3)
        c2 = (p2[0] - (p3[0] - p1[0]) * t / 3, p2[1] - (p3[1] - p1[1]) * t / 3)
        d += ' C%s %s %s' % (pts([c1]), pts([c2]), pts([p2]))
    return d + 'Z'

def smooth_open(points, t=0.5):
    n = len(points)
    d = 'M%s' % pts([points[0]])
    for i in range(n - 1):
        p0 = points[max(i - 1, 0)]; p1 = points[i]; p2 = points[i + 1]; p3 = points[min(i + 2, n - 1)]
        c1 = (p1[0] + (p2[0] - p0[0]) * t / 3, p1[1] + (p2[1] - p0[1]) * t / 3)
        c2 = (p2[0] - (p3[0] - p1[0]) * t / 3, p2[1] - (p3[1] - p1[1]) * t / 3)
        d += ' C%s %s %s' % (pts([c1]), pts([c2]), pts([p2]))
    return d

def star_points(cx, cy, ro, ri, n=5, rot=-90, round_=False):
    out = []
    for i in range(n * 2):
        a = math.radians(rot + i * 180 / n)
        r = ro if i % 2 == 0 else ri
        out.append((cx + r * math.cos(a), cy + r * math.sin(a)))
    return out

def rounded_star(cx, cy, ro, ri, n=5, rot=-90, k=0.18):
    """Star with softly rounded tips: quadratic corners."""
    p = star_points(cx, cy, ro, ri, n, rot)
    m = len(p)
    d = ''
    for i in range(m):
        a = p[i - 1]; b = p[i]; c = p[(i + 1) % m]
        s = (b[0] + (a[0] - b[0]) * k, b[1] + (a[1] - b[1]) * k)
        e = (b[0] + (c[0] - b[0]) * k, b[1] + (c[1] - b[1]) * k)
        d += ('M' if i == 0 else 'L') + pts([s]) + ' Q' + pts([b]) + ' ' + pts([e]) + ' '
    return d + 'Z'

def shade(d, clip_id=None, **kw):
    return el('path', d=d, fill=P['shade'], fill_opacity=P['shadeOpacity'], **kw)

def hilite(d, **kw):
    return el('path', d=d, fill=P['highlight'], fill_opacity=P['highlightOpacity'], **kw)

def circle_d(cx, cy, r):
    return 'M%s,%s a%s,%s 0 1,0 %s,0 a%s,%s 0 1,0 %s,0Z' % (f(cx - r), f(cy), f(r), f(r), f(2 * r), f(r), f(r), f(-2 * r))

def ellipse_d(cx, cy, rx, ry):
    return 'M%s,%s a%s,%s 0 1,0 %s,0 a%s,%s 0 1,0 %s,0Z' % (f(cx - rx), f(cy), f(rx), f(ry), f(2 * rx), f(rx), f(ry), f(-2 * rx))

def rrect_d(x, y, w, h, r):
    return ('M%s,%s h%s a%s,%s 0 0 1 %s,%s v%s a%s,%s 0 0 1 %s,%s h%s a%s,%s 0 0 1 %s,%s v%s a%s,%s 0 0 1 %s,%sZ'
            % (f(x + r), f(y), f(w - 2 * r), f(r), f(r), f(r), f(r), f(h - 2 * r), f(r), f(r), f(-r), f(r),
               f(-(w - 2 * r)), f(r), f(r), f(-r), f(-r), f(-(h - 2 * r)), f(r), f(r), f(r), f(-r)))

from lib import *
from geo import *

W, H = 1296, 864
CW = 290          # corridor width: 2.7 units, room for a 1.4-unit ailment steered with a mouse
T = 58            # wall thickness before its soft bumps
M = 4             # margin to the canvas edge
SKIN, SKIND, BELLY = P['ziboSkin'], P['ziboSkinShade'], P['ziboBelly']

# centrelines, start first, last point beyond the exit edge; all avoid the portrait corner (x<200, y<240)
FRAMES = {
    0: [(330, 650), (960, 650), (1040, 560), (1040, 330), (960, 232), (600, 232), (600, -240)],
    1: [(1060, 226), (560, 226), (560, 640), (1540, 640)],
    2: [(300, 650), (600, 650), (600, 262), (1000, 262), (1000, 1100)],
    3: [(1060, 640), (1060, 250), (640, 250), (420, 620), (-240, 620)],
}
EXIT_DIR = {0: (0, -1), 1: (1, 0), 2: (0, 1), 3: (-1, 0)}

def build(n):
    rnd = random.Random(100 + n)
    line = chaikin(FRAMES[n], 3)
    corridor = LineString(line).buffer(CW / 2, resolution=24, cap_style=1, join_style=1)
    canvas = box(M, M, W - M, H - M)
    outer = corridor.buffer(T, resolution=16)
    # soft bumps along the outside of the walls
    bumps = []
    b = outer.exterior
    L = b.length
    k = 0.0
    while k < L:
        p = b.interpolate(k)
        bumps.append(Point(p.x, p.y).buffer(rnd.uniform(14, 30), resolution=10))
        k += rnd.uniform(38, 64)
    walls = unary_union([outer] + bumps).difference(corridor).intersection(canvas)
    walls = solid(largest(walls)).difference(corridor)
    walls = largest(walls)
    dx, dy = EXIT_DIR[n]
    # exit mouth geometry
    if dx:
        ex = M if dx < 0 else W - M
        ey = line[-1][1]
        last = box(*sorted([ex, ex - dx * 60])[:1], ey - CW / 2 - T, *sorted([ex, ex - dx * 60])[1:], ey + CW / 2 + T)
        reg = box(min(ex - dx * 60, ex - dx * 170), ey - CW / 2, max(ex - dx * 60, ex - dx * 170), ey + CW / 2)
        exit_point = (ex + dx * 330, ey)
        arrow = (ex - dx * 260, ey, 0 if dx > 0 else 180)
    else:
        ey = M if dy < 0 else H - M
        ex = line[-1][0]
        last = box(ex - CW / 2 - T, min(ey, ey - dy * 60), ex + CW / 2 + T, max(ey, ey - dy * 60))
        reg = box(ex - CW / 2, min(ey - dy * 60, ey - dy * 170), ex + CW / 2, max(ey - dy * 60, ey - dy * 170))
        exit_point = (ex, ey + dy * 330)
        arrow = (ex, ey - dy * 260, 90 if dy > 0 else -90)
    walls = walls.difference(last.buffer(0.5))
    walls = largest(walls)
    return dict(line=line, corridor=corridor.intersection(canvas), walls=walls, last=last, region=reg,
                exit_point=exit_point, arrow=arrow, start=line[0], rnd=rnd)

def floor_svg(n, fr):
    rnd = fr['rnd']
    win = rrect_d(M, M, W - 2 * M, H - 2 * M, 70)
    defs = [clip('win', [el('path', d=win)]),
            radial('exitGlow', [('0', P['glow'], 0.9), ('1', P['glow'], 0)]),
            radial('startGlow', [('0', P['rose'], 0.55), ('1', P['rose'], 0)]),
            radial('tissue', [('0', SKIN, 1), ('1', SKIND, 1)], r='75%')]
    parts = [el('path', d=win, fill='url(#tissue)')]
    deco = []
    # friendly round cells in the tissue, kept off the corridor
    cells = []
    tries = 0
    while len(cells) < 26 and tries < 2000:
        tries += 1
        x, y, r = rnd.uniform(20, W - 20), rnd.uniform(20, H - 20), rnd.uniform(18, 46)
        c = Point(x, y).buffer(r)
        if c.intersects(fr['corridor'].buffer(T + 20)) or any(c.buffer(10).intersects(o) for o in cells):
            continue
        cells.append(c)
        deco += [el('circle', cx=round(x, 1), cy=round(y, 1), r=round(r, 1), fill=BELLY, opacity=0.45),
                 el('circle', cx=round(x - r * 0.3, 1), cy=round(y - r * 0.3, 1), r=round(r * 0.28, 1), fill='#FFFFFF', opacity=0.5)]
    # soft veins
    for _ in range(5):
        x, y = rnd.uniform(0, W), rnd.uniform(0, H)
        pts_ = [(x, y)]
        a = rnd.uniform(0, 6.28)
        for _ in range(4):
            a += rnd.uniform(-0.8, 0.8)
            x += 90 * math.cos(a); y += 90 * math.sin(a)
            pts_.append((x, y))
        deco.append(el('path', d=smooth_open(pts_), fill='none', stroke=P['lilac'], stroke_width=7, stroke_linecap='round', opacity=0.45))
    parts.append(g(deco, clip_path='url(#win)'))
    # the corridor: a lighter, calm channel
    parts += [el('path', d=poly_d(fr['corridor']), fill=BELLY),
              el('path', d=poly_d(fr['corridor'].buffer(-CW * 0.18)), fill='#FFFFFF', opacity=0.35)]
    # a dotted guide along the middle, from the ailment to the exit
    parts.append(el('path', d=smooth_open(fr['line'][::6] + [fr['line'][-1]], 0.5), fill='none', stroke=P['sky'],
                    stroke_width=12, stroke_linecap='round', stroke_dasharray=None, opacity=0.0))
    guide = LineString(fr['line'])
    dots = []
    k = 120
    while k < guide.length:
        p = guide.interpolate(k)
        if 0 < p.x < W and 0 < p.y < H:
            dots.append(el('circle', cx=round(p.x, 1), cy=round(p.y, 1), r=7, fill=P['sky']))
        k += 46
    parts += dots
    sx, sy = fr['start']
    parts.append(el('circle', cx=sx, cy=sy, r=120, fill='url(#startGlow)'))
    ex, ey = fr['exit_point']
    cx = min(max(ex, 0), W); cy = min(max(ey, 0), H)
    parts.append(g([el('circle', cx=round(cx, 1), cy=round(cy, 1), r=230, fill='url(#exitGlow)')], clip_path='url(#win)'))
    parts.append(el('path', d=win, fill='none', stroke=INK, stroke_width=5))
    return svg(W, H, [p for p in parts if 'opacity="0"' not in p], defs)

def walls_svg(fr):
    d = poly_d(fr['walls'])
    rnd = random.Random(7)
    parts = [el('path', d=d, fill=SKIND, stroke=INK, stroke_width=5, stroke_linejoin='round')]
    # a lighter ridge on the corridor side, and dimples, all inside the wall
    inner = fr['walls'].buffer(-14)
    ridge = fr['corridor'].buffer(22).intersection(fr['walls'].buffer(-6))
    if not ridge.is_empty:
        parts.append(el('path', d=poly_d(ridge), fill=P['ziboSkin'], opacity=0.55))
    dimples = []
    tries = 0
    while len(dimples) < 40 and tries < 3000:
        tries += 1
        minx, miny, maxx, maxy = inner.bounds
        x, y = rnd.uniform(minx, maxx), rnd.uniform(miny, maxy)
        r = rnd.uniform(6, 11)
        c = Point(x, y).buffer(r + 4)
        if inner.contains(c) and not any(c.intersects(o) for o in dimples):
            dimples.append(c)
            parts.append(el('circle', cx=round(x, 1), cy=round(y, 1), r=round(r, 1), fill=INK, opacity=0.16))
    return svg(W, H, parts)

def last_wall_svg(fr):
    x0, y0, x1, y1 = fr['last'].bounds
    r = min(x1 - x0, y1 - y0) / 2
    d = rrect_d(round(x0, 1), round(y0, 1), round(x1 - x0, 1), round(y1 - y0, 1), round(r, 1))
    parts = [el('path', d=d, fill=P['lilac'], stroke=INK, stroke_width=5)]
    # stitches across the membrane: a zip that opens at the end
    horiz = (x1 - x0) > (y1 - y0)
    n = 9
    for i in range(n):
        t = (i + 1) / (n + 1)
        if horiz:
            x = x0 + (x1 - x0) * t; cy = (y0 + y1) / 2
            parts.append(el('line', x1=round(x, 1), y1=round(cy - 12, 1), x2=round(x, 1), y2=round(cy + 12, 1), stroke=INK, stroke_width=3, stroke_linecap='round'))
        else:
            y = y0 + (y1 - y0) * t; cx = (x0 + x1) / 2
            parts.append(el('line', x1=round(cx - 12, 1), y1=round(y, 1), x2=round(cx + 12, 1), y2=round(y, 1), stroke=INK, stroke_width=3, stroke_linecap='round'))
    return svg(W, H, parts)

def rect_json(b):
    x0, y0, x1, y1 = b.bounds
    return {'x': round(x0), 'y': round(y0), 'width': round(x1 - x0), 'height': round(y1 - y0)}

TWEEZER_START = {0: (330, 330), 1: (1100, 560), 2: (280, 330)}

for n in range(4):
    fr = build(n)
    save('frames/frame_%d_floor.svg' % n, floor_svg(n, fr))
    save('frames/frame_%d_walls.svg' % n, walls_svg(fr))
    save('frames/frame_%d_last_wall.svg' % n, last_wall_svg(fr))
    ts = TWEEZER_START.get(n, (400, 330))
    ts = {0: (800, 240), 1: (640, 600), 2: (1000, 560), 3: (330, 560)}[n]
    ax, ay, rot = fr['arrow']
    savejson('frames/frame_%d.json' % n, {
        'size': {'width': W, 'height': H},
        'floor': 'frames/frame_%d_floor.svg' % n,
        'walls': 'frames/frame_%d_walls.svg' % n,
        'lastWall': 'frames/frame_%d_last_wall.svg' % n,
        'exitRegion': rect_json(fr['region']),
        'exitPoint': {'x': round(fr['exit_point'][0]), 'y': round(fr['exit_point'][1])},
        'exitArrow': {'x': round(ax), 'y': round(ay), 'rotation': rot},
        'ailmentStart': {'x': round(fr['start'][0]), 'y': round(fr['start'][1])},
        'tweezerStart': {'x': ts[0], 'y': ts[1]},
    })
    print(n, fr['walls'].geom_type, len(fr['walls'].exterior.coords), len(fr['walls'].interiors))

from lib import *
from geo import *
from shapely.geometry import MultiLineString

W, H = 1296, 864
COLS, ROWS = 5, 3
OX = OY = 34
CWID = (W - 2 * OX) / COLS
CHEI = (H - 2 * OY) / ROWS
WALL = 52
BLOCKED = {(0, 0)}   # under Zibo's portrait

MAZES = {
    'water_on_the_knee': dict(entrance=((0, 2), 'left'), goal=(4, 0), floor=P['sky'], dots=P['ziboBelly'],
        passages=[((0, 2), (0, 1)), ((0, 1), (1, 1)), ((1, 1), (1, 0)), ((1, 0), (2, 0)), ((2, 0), (3, 0)), ((3, 0), (3, 1)),
                  ((3, 1), (4, 1)), ((4, 1), (4, 0)), ((1, 1), (1, 2)), ((1, 2), (2, 2)), ((2, 2), (2, 1)), ((3, 1), (3, 2)), ((3, 2), (4, 2))]),
    'spare_ribs': dict(entrance=((4, 2), 'right'), goal=(0, 1), floor=P['peach'], dots=P['cream'],
        passages=[((4, 2), (3, 2)), ((3, 2), (3, 1)), ((3, 1), (4, 1)), ((4, 1), (4, 0)), ((4, 0), (3, 0)), ((3, 0), (2, 0)), ((2, 0), (1, 0)),
                  ((1, 0), (1, 1)), ((1, 1), (0, 1)), ((1, 1), (1, 2)), ((1, 2), (0, 2)), ((3, 2), (2, 2)), ((2, 2), (2, 1))]),
    'funny_bone': dict(entrance=((2, 0), 'top'), goal=(4, 2), floor=P['lilac'], dots=P['paper'],
        passages=[((2, 0), (1, 0)), ((1, 0), (1, 1)), ((1, 1), (1, 2)), ((1, 2), (2, 2)), ((2, 2), (2, 1)), ((2, 1), (3, 1)), ((3, 1), (4, 1)),
                  ((4, 1), (4, 2)), ((1, 1), (0, 1)), ((0, 1), (0, 2)), ((3, 1), (3, 0)), ((3, 0), (4, 0)), ((2, 2), (3, 2))]),
}

def vx(c, r):
    return (OX + c * CWID, OY + r * CHEI)

def centre(c):
    return (OX + (c[0] + 0.5) * CWID, OY + (c[1] + 0.5) * CHEI)

def check(m):
    cells = {(c, r) for c in range(COLS) for r in range(ROWS)} - BLOCKED
    adj = {c: set() for c in cells}
    for a, b in m['passages']:
        assert abs(a[0] - b[0]) + abs(a[1] - b[1]) == 1, (a, b)
        adj[a].add(b); adj[b].add(a)
    assert len(m['passages']) == len(cells) - 1
    seen, todo = set(), [m['entrance'][0]]
    prev = {m['entrance'][0]: None}
    while todo:
        c = todo.pop(0)
        seen.add(c)
        for d in adj[c]:
            if d not in prev:
                prev[d] = c; todo.append(d)
    assert seen == cells, 'every cell reachable'
    path, c = [], m['goal']
    while c:
        path.append(c); c = prev[c]
    return path[::-1]

def segments(m):
    open_ = {frozenset(p) for p in m['passages']}
    segs = []
    for c in range(COLS):
        for r in range(ROWS):
            if c + 1 < COLS and frozenset([(c, r), (c + 1, r)]) not in open_:
                segs.append((vx(c + 1, r), vx(c + 1, r + 1)))
            if r + 1 < ROWS and frozenset([(c, r), (c, r + 1)]) not in open_:
                segs.append((vx(c, r + 1), vx(c + 1, r + 1)))
    (ec, er), side = m['entrance']
    for c in range(COLS):
        for r, y in ((0, 0), (ROWS - 1, ROWS)):
            if not ((c, r) == (ec, er) and side == ('top' if y == 0 else 'bottom')):
                segs.append((vx(c, y), vx(c + 1, y)))
    for r in range(ROWS):
        for c, x in ((0, 0), (COLS - 1, COLS)):
            if not ((c, r) == (ec, er) and side == ('left' if x == 0 else 'right')):
                segs.append((vx(x, r), vx(x, r + 1)))
    return segs

def build(name):
    m = MAZES[name]
    path = check(m)
    segs = segments(m)
    walls = unary_union([LineString(s).buffer(WALL / 2, resolution=12, cap_style=1, join_style=1) for s in segs])
    for c in BLOCKED:
        x0, y0 = vx(*c); x1, y1 = vx(c[0] + 1, c[1] + 1)
        walls = walls.union(box(x0, y0, x1, y1).buffer(WALL / 2, resolution=12))
    # bone knobs where a wall ends freely
    deg = {}
    for a, b in segs:
        for p in (a, b):
            deg[p] = deg.get(p, 0) + 1
    knobs = []
    for a, b in segs:
        for p, q in ((a, b), (b, a)):
            if deg[p] == 1:
                dx, dy = (p[0] - q[0]), (p[1] - q[1])
                l = math.hypot(dx, dy); nx, ny = -dy / l, dx / l
                for s in (-1, 1):
                    knobs.append((p[0] + s * nx * 15 - dx / l * 4, p[1] + s * ny * 15 - dy / l * 4))
    walls = unary_union([walls] + [Point(k).buffer(24, resolution=10) for k in knobs])
    walls = walls.intersection(box(4, 4, W - 4, H - 4))
    (ec, er), side = m['entrance']
    hx, hy = centre((ec, er))
    return dict(m=m, path=path, segs=segs, walls=walls, handle=(hx, hy), goal=centre(m['goal']))

def walls_svg(mz):
    d = poly_d(mz['walls'], 0.4)
    parts = [el('path', d=d, fill=P['boneWhite'], stroke=INK, stroke_width=5, stroke_linejoin='round', fill_rule='evenodd')]
    inner = mz['walls'].buffer(-9)
    # the one shade tone on the lower right of every bone
    sh = mz['walls'].difference(mz['walls'].buffer(-10).union(
        unary_union([g_.buffer(0) for g_ in [mz['walls']]]).buffer(-10)))
    off = inner.difference(_shift(inner, -8, -8))
    if not off.is_empty:
        parts.append(el('path', d=poly_d(off.intersection(mz['walls'].buffer(-3)), 0.6), fill=P['shade'], fill_opacity=P['shadeOpacity']))
    hl = inner.buffer(-6).difference(_shift(inner.buffer(-6), 6, 6))
    if not hl.is_empty:
        parts.append(el('path', d=poly_d(hl, 0.6), fill='#FFFFFF', opacity=0.55))
    return svg(W, H, parts)

def _shift(geom, dx, dy):
    from shapely import affinity
    return affinity.translate(geom, dx, dy)

def floor_svg(name, mz):
    m = mz['m']
    rnd = random.Random(sum(map(ord, name)))
    win = rrect_d(4, 4, W - 8, H - 8, 56)
    defs = [clip('win', [el('path', d=win)]),
            radial('goalGlow', [('0', P['glow'], 0.95), ('0.6', P['glow'], 0.4), ('1', P['glow'], 0)]),
            radial('bg', [('0', '#FFFFFF', 0.35), ('1', '#FFFFFF', 0)], r='70%')]
    parts = [el('path', d=win, fill=m['floor']), el('path', d=win, fill='url(#bg)')]
    deco = []
    for _ in range(70):
        x, y, r = rnd.uniform(0, W), rnd.uniform(0, H), rnd.uniform(6, 16)
        deco.append(el('circle', cx=round(x, 1), cy=round(y, 1), r=round(r, 1), fill=m['dots'], opacity=0.5))
    parts.append(g(deco, clip_path='url(#win)'))
    gx, gy = mz['goal']
    parts.append(el('circle', cx=round(gx, 1), cy=round(gy, 1), r=150, fill='url(#goalGlow)'))
    hx, hy = mz['handle']
    parts.append(el('circle', cx=round(hx, 1), cy=round(hy, 1), r=92, fill='#FFFFFF', opacity=0.35))
    parts.append(el('path', d=win, fill='none', stroke=INK, stroke_width=5))
    return svg(W, H, parts, defs)

for name in MAZES:
    mz = build(name)
    save('mazes/maze_%s_walls.svg' % name, walls_svg(mz))
    save('mazes/maze_%s_floor.svg' % name, floor_svg(name, mz))
    savejson('mazes/maze_%s.json' % name, {
        'size': {'width': W, 'height': H},
        'floor': 'mazes/maze_%s_floor.svg' % name,
        'walls': 'mazes/maze_%s_walls.svg' % name,
        'handleStart': {'x': round(mz['handle'][0]), 'y': round(mz['handle'][1])},
        'goal': {'x': round(mz['goal'][0]), 'y': round(mz['goal'][1])},
    })
    w = mz['walls']
    print(name, 'path cells', len(mz['path']), w.geom_type, 'holes', sum(len(p.interiors) for p in ([w] if w.geom_type == 'Polygon' else w.geoms)))

# the start handle: a chunky star to grab, and its soft glow
def handle():
    S = 170
    d = rounded_star(85, 88, 78, 40, 5, -90, 0.3)
    defs = [clip('h', [el('path', d=d)])]
    parts = [el('path', d=d, fill=P['sun'], stroke=INK, stroke_width=5, stroke_linejoin='round'),
             g([shade('M95,0 L170,0 L170,170 L95,170Z'), hilite(rounded_star(75, 80, 36, 18, 5, -90, 0.3))], clip_path='url(#h)'),
             el('path', d=d, fill='none', stroke=INK, stroke_width=5, stroke_linejoin='round'),
             el('circle', cx=85, cy=90, r=22, fill=P['orange'], stroke=INK, stroke_width=4),
             el('circle', cx=79, cy=84, r=7, fill='#FFFFFF', opacity=0.6)]
    return svg(S, S, parts, defs)

def handle_glow():
    S = 300
    defs = [radial('g', [('0', P['glow'], 1), ('0.45', P['glow'], 0.7), ('1', P['glow'], 0)])]
    return svg(S, S, [el('circle', cx=150, cy=150, r=150, fill='url(#g)')], defs)

save('mazes/maze_handle.svg', handle())
save('mazes/maze_handle_glow.svg', handle_glow())

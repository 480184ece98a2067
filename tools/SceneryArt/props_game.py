from lib import *

def o(d, fill, sw=5, **kw):
    return el('path', d=d, fill=fill, stroke=INK, stroke_width=sw, stroke_linejoin='round', stroke_linecap='round', **kw)

def eye(x, y, r, look=(3, 3), open_=True):
    if not open_:
        return el('path', d='M%s,%s Q%s,%s %s,%s' % (f(x - r), f(y), f(x), f(y + r * 0.9), f(x + r), f(y)),
                  fill='none', stroke=INK, stroke_width=5, stroke_linecap='round')
    return g([el('circle', cx=x, cy=y, r=r, fill='#FFFFFF', stroke=INK, stroke_width=4),
              el('circle', cx=x + look[0], cy=y + look[1], r=r * 0.5, fill=INK),
              el('circle', cx=x + look[0] + r * 0.2, cy=y + look[1] - r * 0.22, r=r * 0.18, fill='#FFFFFF')])

C = 150  # germs and blood cells: 1.3 units + room for the outline

def blob(cx, cy, r, bumps, amp, rot=0):
    pts_ = []
    n = bumps * 2
    for i in range(n):
        a = math.radians(rot + i * 360 / n)
        rr = r + (amp if i % 2 == 0 else -amp * 0.3)
        pts_.append((cx + rr * math.cos(a), cy + rr * math.sin(a)))
    return smooth_closed(pts_, 0.7)

def germ(kind, open_):
    parts = []
    defs = []
    cx = cy = C / 2
    if kind == 1:  # green bumpy blob, tongue out
        body = blob(cx, cy + 4, 54, 7, 9, 10)
        col = P['leaf']
        for a in range(20, 360, 51):
            x = cx + 60 * math.cos(math.radians(a)); y = cy + 4 + 60 * math.sin(math.radians(a))
            parts.append(el('circle', cx=round(x, 1), cy=round(y, 1), r=10, fill=P['mint'], stroke=INK, stroke_width=3))
        parts.append(o(body, col))
        defs.append(clip('b', [el('path', d=body)]))
        parts.append(g([shade(ellipse_d(cx + 30, cy + 40, 60, 40)), hilite(ellipse_d(cx - 22, cy - 28, 18, 10))], clip_path='url(#b)'))
        parts += [eye(cx - 18, cy - 6, 15, (3, 3), open_), eye(cx + 20, cy - 8, 12, (2, 3), open_),
                  o('M%s,%s Q%s,%s %s,%s' % (f(cx - 20), f(cy + 18), f(cx), f(cy + 32), f(cx + 22), f(cy + 16)), 'none', 6),
                  o('M%s,%s q6,16 14,0' % (f(cx + 2), f(cy + 26)), P['coral'], 4)]
    elif kind == 2:  # purple fuzzy ball with one tooth
        body = blob(cx, cy, 50, 12, 8, 0)
        parts.append(o(body, P['grape']))
        defs.append(clip('b', [el('path', d=body)]))
        parts.append(g([shade(ellipse_d(cx + 28, cy + 36, 60, 40)), hilite(ellipse_d(cx - 20, cy - 28, 16, 9))], clip_path='url(#b)'))
        for a in (200, 240, 280, 320):  # antenna tuft
            pass
        parts += [o('M%s,%s Q%s,%s %s,%s' % (f(cx - 6), f(cy - 52), f(cx - 10), f(cy - 72), f(cx + 6), f(cy - 70)), 'none', 6),
                  el('circle', cx=cx + 8, cy=cy - 70, r=7, fill=P['sun'], stroke=INK, stroke_width=3),
                  eye(cx, cy - 10, 20, (-3, 4), open_),
                  o('M%s,%s Q%s,%s %s,%s Z' % (f(cx - 18), f(cy + 18), f(cx), f(cy + 36), f(cx + 18), f(cy + 18)), P['berry'], 5),
                  el('rect', x=cx - 6, y=cy + 17, width=11, height=9, fill='#FFFFFF', stroke=INK, stroke_width=3)]
    else:  # orange star-spiky with a cheeky grin
        body = rounded_star(cx, cy, 66, 44, 8, -90, 0.35)
        parts.append(o(body, P['orange']))
        defs.append(clip('b', [el('path', d=body)]))
        parts.append(g([shade(ellipse_d(cx + 30, cy + 40, 60, 40)), hilite(ellipse_d(cx - 20, cy - 26, 16, 9))], clip_path='url(#b)'))
        parts += [eye(cx - 17, cy - 6, 13, (3, 2), open_), eye(cx + 17, cy - 6, 13, (3, 2), open_),
                  el('path', d='M%s,%s Q%s,%s %s,%s' % (f(cx - 28), f(cy - 24), f(cx - 18), f(cy - 30), f(cx - 6), f(cy - 24)), fill='none', stroke=INK, stroke_width=4, stroke_linecap='round'),
                  el('path', d='M%s,%s Q%s,%s %s,%s' % (f(cx + 6), f(cy - 26), f(cx + 18), f(cy - 32), f(cx + 28), f(cy - 24)), fill='none', stroke=INK, stroke_width=4, stroke_linecap='round'),
                  o('M%s,%s Q%s,%s %s,%s Q%s,%s %s,%s Z' % (f(cx - 20), f(cy + 14), f(cx), f(cy + 20), f(cx + 20), f(cy + 12),
                                                            f(cx + 4), f(cy + 38), f(cx - 20), f(cy + 14)), P['noseRed'], 5)]
    return svg(C, C, parts, defs)

def blood_cell():
    cx = cy = C / 2
    defs = [clip('c', [el('ellipse', cx=cx, cy=cy, rx=66, ry=62)])]
    parts = [el('ellipse', cx=cx, cy=cy, rx=66, ry=62, fill=P['noseRed'], stroke=INK, stroke_width=5),
             g([shade(ellipse_d(cx + 30, cy + 42, 70, 40)), hilite(ellipse_d(cx - 30, cy - 36, 22, 10))], clip_path='url(#c)'),
             # the soft dimple in the middle
             el('ellipse', cx=cx, cy=cy + 2, rx=38, ry=34, fill=P['coral'], stroke=INK, stroke_width=3, opacity=0.9),
             shade(ellipse_d(cx, cy - 10, 34, 18)),
             # sleepy, content face
             el('path', d='M%s,%s q8,8 16,0' % (f(cx - 22), f(cy - 2)), fill='none', stroke=INK, stroke_width=4, stroke_linecap='round'),
             el('path', d='M%s,%s q8,8 16,0' % (f(cx + 6), f(cy - 2)), fill='none', stroke=INK, stroke_width=4, stroke_linecap='round'),
             el('path', d='M%s,%s q10,10 20,0' % (f(cx - 10), f(cy + 14)), fill='none', stroke=INK, stroke_width=4, stroke_linecap='round'),
             el('ellipse', cx=cx - 28, cy=cy + 12, rx=7, ry=4, fill=P['rose'], opacity=0.9),
             el('ellipse', cx=cx + 28, cy=cy + 12, rx=7, ry=4, fill=P['rose'], opacity=0.9)]
    return svg(C, C, parts, defs)

def burst(size, colour, rays, dots, inner=0.45):
    c = size / 2
    st = rounded_star(c, c, size * 0.36, size * 0.36 * inner, rays, -90, 0.3)
    parts = [el('circle', cx=c, cy=c, r=size * 0.5, fill='url(#bg)'),
             o(st, colour, 5), hilite(rounded_star(c - 6, c - 6, size * 0.16, size * 0.08, rays, -90, 0.3))]
    for i in range(dots):
        a = math.radians(i * 360 / dots + 180 / dots)
        r = size * 0.43
        parts.append(el('circle', cx=round(c + r * math.cos(a), 1), cy=round(c + r * math.sin(a), 1), r=round(size * 0.035, 1),
                        fill=colour, stroke=INK, stroke_width=3))
    defs = [radial('bg', [('0', P['glow'], 0.9), ('0.6', P['glow'], 0.35), ('1', P['glow'], 0)])]
    return svg(size, size, parts, defs)

def bottle():
    W, H = 130, 180
    body = 'M40,58 L40,46 L90,46 L90,58 Q116,70 116,104 L116,152 Q116,172 96,172 L34,172 Q14,172 14,152 L14,104 Q14,70 40,58Z'
    liquid_top = 96
    defs = [clip('bt', [el('path', d=body)])]
    parts = [o(body, '#EAF6FB'),
             g([el('rect', x=0, y=liquid_top, width=W, height=H, fill=P['berry']),
                el('path', d='M0,%s Q32,%s 65,%s T130,%s L130,%s L0,%sZ' % (liquid_top, liquid_top - 8, liquid_top, liquid_top, liquid_top + 10, liquid_top + 10), fill=P['rose']),
                shade('M90,0 L130,0 L130,180 L96,180Z'),
                el('circle', cx=40, cy=140, r=6, fill='#FFFFFF', opacity=0.55), el('circle', cx=56, cy=156, r=4, fill='#FFFFFF', opacity=0.55),
                el('circle', cx=84, cy=128, r=5, fill='#FFFFFF', opacity=0.55)], clip_path='url(#bt)'),
             o(body, 'none'),
             # label with a heart
             o(rrect_d(30, 110, 70, 44, 10), P['paper'], 4),
             o('M65,145 C50,134 46,126 52,120 C57,115 63,117 65,122 C67,117 73,115 78,120 C84,126 80,134 65,145Z', P['coral'], 3),
             # cork cap
             o(rrect_d(34, 14, 62, 36, 10), P['honey']),
             el('line', x1=48, y1=22, x2=48, y2=42, stroke=INK, stroke_width=3, stroke_linecap='round', opacity=0.35),
             el('line', x1=65, y1=22, x2=65, y2=42, stroke=INK, stroke_width=3, stroke_linecap='round', opacity=0.35),
             el('line', x1=82, y1=22, x2=82, y2=42, stroke=INK, stroke_width=3, stroke_linecap='round', opacity=0.35),
             hilite('M24,100 Q24,78 42,68 L46,74 Q32,84 32,100 L32,150 L24,150Z')]
    return svg(W, H, parts, defs)

def bottle_pop():
    S = 240
    c = S / 2
    defs = [radial('bg', [('0', P['rose'], 0.8), ('0.6', P['rose'], 0.3), ('1', P['rose'], 0)])]
    parts = [el('circle', cx=c, cy=c, r=c, fill='url(#bg)')]
    import random
    rnd = random.Random(7)
    for i in range(11):
        a = math.radians(i * 360 / 11 + rnd.uniform(-10, 10))
        r = rnd.uniform(40, 92)
        rr = rnd.uniform(10, 22)
        x, y = c + r * math.cos(a), c + r * math.sin(a)
        parts += [el('circle', cx=round(x, 1), cy=round(y, 1), r=round(rr, 1), fill=P['rose'] if i % 3 else P['berry'], stroke=INK, stroke_width=3, fill_opacity=0.9),
                  el('circle', cx=round(x - rr * 0.35, 1), cy=round(y - rr * 0.35, 1), r=round(rr * 0.28, 1), fill='#FFFFFF', opacity=0.8)]
    parts.append(o(rounded_star(c, c, 38, 18, 4, -90, 0.3), P['paper'], 4))
    return svg(S, S, parts, defs)

def ring(size, band):
    c = size / 2
    ro = c - 6; ri = ro - band
    d = circle_d(c, c, ro) + ' ' + circle_d(c, c, ri)
    parts = [el('path', d=d, fill='#FFFFFF', fill_rule='evenodd', stroke=INK, stroke_width=5),
             el('circle', cx=c, cy=c, r=ro - band / 2, fill='none', stroke='#FFFFFF', stroke_width=band * 0.35, opacity=0.0),
             el('path', d='M%s,%s A%s,%s 0 0 1 %s,%s' % (f(c - (ro - band / 2) * 0.7), f(c - (ro - band / 2) * 0.7), f(ro - band / 2), f(ro - band / 2),
                                                        f(c + (ro - band / 2) * 0.7), f(c - (ro - band / 2) * 0.7)),
                fill='none', stroke='#FFFFFF', stroke_width=round(band * 0.28, 1), stroke_linecap='round'),
             el('path', d='M%s,%s A%s,%s 0 0 1 %s,%s' % (f(c + (ro - band / 2) * 0.85), f(c + (ro - band / 2) * 0.5), f(ro - band / 2), f(ro - band / 2),
                                                        f(c - (ro - band / 2) * 0.85), f(c + (ro - band / 2) * 0.5)),
                fill='none', stroke='#D5CCD8', stroke_width=round(band * 0.4, 1), stroke_linecap='round')]
    return svg(size, size, parts)

def colour_button():
    S = 200
    c = S / 2
    defs = [clip('cb', [el('circle', cx=c, cy=c - 4, r=88)])]
    parts = [el('circle', cx=c, cy=c + 6, r=88, fill=INK, opacity=0.25),
             el('circle', cx=c, cy=c - 4, r=88, fill='#FFFFFF', stroke=INK, stroke_width=5),
             g([el('circle', cx=c, cy=c + 96, r=100, fill='#E4DDE6')], clip_path='url(#cb)'),
             el('circle', cx=c, cy=c - 4, r=88, fill='none', stroke=INK, stroke_width=5),
             el('ellipse', cx=c - 28, cy=c - 42, rx=30, ry=16, fill='#FFFFFF', transform='rotate(-30 %s %s)' % (f(c - 28), f(c - 42))),
             el('circle', cx=c + 30, cy=c - 50, r=7, fill='#FFFFFF')]
    return svg(S, S, parts, defs)

for k in (1, 2, 3):
    save('props/germ_%d.svg' % k, germ(k, True))
    save('props/germ_%d_blink.svg' % k, germ(k, False))
save('props/blood_cell.svg', blood_cell())
save('props/pop_burst.svg', burst(220, P['paper'], 8, 8))
save('props/medicine_bottle.svg', bottle())
save('props/bottle_pop.svg', bottle_pop())
save('props/ring_outer.svg', ring(500, 46))
save('props/ring_inner.svg', ring(420, 34))
save('props/colour_button.svg', colour_button())

from lib import *
S = 260
SKIN, SKIND = P['peach'], P['coral']

def o(d, fill, sw=5, **kw):
    return el('path', d=d, fill=fill, stroke=INK, stroke_width=sw, stroke_linejoin='round', stroke_linecap='round', **kw)

def chevron(x, y, ang):
    # a small motion mark pointing in direction ang (degrees)
    return g([el('path', d='M-14,-16 L4,0 L-14,16', fill='none', stroke=P['honey'], stroke_width=5, stroke_linecap='round', stroke_linejoin='round'),
              el('path', d='M-14,-16 L4,0 L-14,16', fill='none', stroke=INK, stroke_width=3, stroke_linecap='round', stroke_linejoin='round', opacity=0.0)],
             transform='translate(%s,%s) rotate(%s)' % (f(x), f(y), f(ang)))

def pinch_hint():
    defs = [radial('hg', [('0', P['glow'], 0.95), ('0.6', P['glow'], 0.5), ('1', P['glow'], 0)])]
    index = smooth_open([(176, 128), (128, 84), (84, 80), (62, 104)], 0.5)
    thumb = smooth_open([(170, 208), (118, 206), (84, 190), (70, 168)], 0.5)
    palm = smooth_closed([(150, 120), (205, 108), (245, 150), (250, 215), (215, 255), (160, 240), (140, 200), (138, 150)], 0.55)
    fing = lambda d, c, w: el('path', d=d, fill='none', stroke=c, stroke_width=w, stroke_linecap='round', stroke_linejoin='round')
    parts = [el('circle', cx=66, cy=136, r=58, fill='url(#hg)'),
             fing(index, INK, 52), fing(thumb, INK, 54),
             o(palm, SKIN),
             fing(index, SKIN, 38), fing(thumb, SKIN, 40),
             el('path', d='M180,150 Q205,160 218,186 M172,176 Q190,188 196,210', fill='none', stroke=INK, stroke_width=4, stroke_linecap='round', opacity=0.35),
             el('path', d='M92,72 Q116,70 134,82', fill='none', stroke='#FFFFFF', stroke_width=5, stroke_linecap='round', opacity=0.6),
             el('ellipse', cx=60, cy=108, rx=9, ry=7, fill=P['paper'], stroke=INK, stroke_width=3, transform='rotate(-60 60 108)'),
             el('ellipse', cx=68, cy=164, rx=9, ry=7, fill=P['paper'], stroke=INK, stroke_width=3, transform='rotate(60 68 164)'),
             chevron(30, 52, 60), chevron(30, 222, -60)]
    return svg(S, S, parts, defs)

def pinch_hint_mouse():
    defs = [radial('bg', [('0', P['glow'], 1), ('0.6', P['glow'], 0.6), ('1', P['glow'], 0)]),
            clip('mouse', [el('path', d='M62,40 Q62,16 96,16 L112,16 Q146,16 146,40 L146,138 Q146,176 104,176 Q62,176 62,138Z')])]
    mouse = 'M62,40 Q62,16 96,16 L112,16 Q146,16 146,40 L146,138 Q146,176 104,176 Q62,176 62,138Z'
    parts = [el('circle', cx=126, cy=50, r=62, fill='url(#bg)'),
             o(mouse, P['paper']),
             g([el('rect', x=104, y=10, width=50, height=78, fill=P['sun']),
                shade('M62,120 L150,120 L150,180 L62,180Z')], clip_path='url(#mouse)'),
             o(mouse, 'none'),
             el('line', x1=62, y1=88, x2=146, y2=88, stroke=INK, stroke_width=5, stroke_linecap='round'),
             el('line', x1=104, y1=16, x2=104, y2=88, stroke=INK, stroke_width=5, stroke_linecap='round'),
             el('rect', x=96, y=34, width=16, height=30, rx=8, fill=P['steel'], stroke=INK, stroke_width=3),
             # click rays off the right button
             ] + [el('line', x1=round(126 + 60 * math.cos(math.radians(a)), 1), y1=round(50 + 60 * math.sin(math.radians(a)), 1),
                     x2=round(126 + 80 * math.cos(math.radians(a)), 1), y2=round(50 + 80 * math.sin(math.radians(a)), 1),
                     stroke=P['honey'], stroke_width=5, stroke_linecap='round') for a in (-80, -40, 0)] + [
             # a Space bar below: the other way to pinch
             o(rrect_d(30, 198, 200, 50, 14), P['paper'], 5),
             shade(rrect_d(33, 232, 194, 13, 6)),
             el('line', x1=80, y1=222, x2=180, y2=222, stroke=P['inkSoft'], stroke_width=5, stroke_linecap='round', opacity=0.6)]
    return svg(S, S, parts, defs)

save('props/pinch_hint.svg', pinch_hint())
save('props/pinch_hint_mouse.svg', pinch_hint_mouse())

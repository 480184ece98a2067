from lib import *
STEEL, STEELD = P['steel'], P['steelDeep']

# ---- tweezers: drawn along a local x axis (butt at 0, tips at L), then turned to point down-left
TW = 320
BUTT = (282, 38)
L = 318
ANG = 135  # degrees, local +x -> down-left on screen

def tw_transform():
    return 'translate(%s,%s) rotate(%s)' % (f(BUTT[0]), f(BUTT[1]), f(ANG))

def arm_w(x):
    return 30 - 16 * (x / L) ** 2

def arm_c(s, gap, x):
    return s * (arm_w(x) / 2 + gap * (x / L) ** 1.6)

def arm(s, gap):
    xs = [0, 40, 90, 140, 190, 240, 280, L]
    outer = [(x, arm_c(s, gap, x) + s * arm_w(x) / 2) for x in xs]
    inner = [(x, arm_c(s, gap, x) - s * arm_w(x) / 2) for x in reversed(xs)]
    tipc = (L + 6, arm_c(s, gap, L))
    return smooth_open(outer + [tipc] + inner, 0.35) + 'Z'

GRIP = (110, 200)

def tweezers(gap):
    parts = []
    for s in (-1, 1):
        parts.append(el('path', d=arm(s, gap), fill=STEEL, stroke=INK, stroke_width=5, stroke_linejoin='round'))
    for s in (-1, 1):
        xs = list(range(GRIP[0], GRIP[1] + 1, 15))
        poly = [(x, arm_c(s, gap, x) + s * (arm_w(x) / 2 + 3)) for x in xs] + \
               [(x, arm_c(s, gap, x) - s * (arm_w(x) / 2 - 2)) for x in reversed(xs)]
        parts.append(el('path', d=smooth_open(poly, 0.2) + 'Z', fill=P['coral'], stroke=INK, stroke_width=4, stroke_linejoin='round'))
        for x in range(GRIP[0] + 18, GRIP[1] - 5, 18):
            c = arm_c(s, gap, x)
            parts.append(el('line', x1=x, y1=round(c - arm_w(x) / 2 + 5, 1), x2=x, y2=round(c + arm_w(x) / 2 - 5, 1),
                            stroke=INK, stroke_width=3, stroke_linecap='round', opacity=0.3))
        hx = [30, 60, 95]
        parts.append(el('path', d=smooth_open([(x, arm_c(s, gap, x) - s * 4) for x in hx], 0.3), fill='none',
                        stroke='#FFFFFF', stroke_width=4, stroke_linecap='round', opacity=0.75))
        hx = [215, 250, 280]
        parts.append(el('path', d=smooth_open([(x, arm_c(s, gap, x) - s * 2) for x in hx], 0.3), fill='none',
                        stroke='#FFFFFF', stroke_width=3, stroke_linecap='round', opacity=0.6))
    parts.append(el('path', d='M8,-30 Q-30,-30 -30,0 Q-30,30 8,30Z', fill=STEELD, stroke=INK, stroke_width=5, stroke_linejoin='round'))
    parts.append(el('circle', cx=-8, cy=0, r=9, fill=P['paper'], stroke=INK, stroke_width=3))
    return svg(TW, TW, [g(parts, transform=tw_transform())])

def to_screen(lx, ly):
    a = math.radians(ANG)
    return (BUTT[0] + lx * math.cos(a) - ly * math.sin(a), BUTT[1] + lx * math.sin(a) + ly * math.cos(a))

def tweezer_glow(colour):
    defs = [radial('g', [('0', colour, 0.95), ('0.55', colour, 0.6), ('1', colour, 0)])]
    body = [el('ellipse', cx=L / 2, cy=0, rx=L / 2 + 40, ry=70, fill='url(#g)', transform=tw_transform() + '')]
    # ellipse in local coords
    body = [g([el('ellipse', cx=L / 2, cy=0, rx=L / 2 + 26, ry=84, fill='url(#g)')], transform=tw_transform())]
    return svg(TW, TW, body, defs)

def tail_glow():
    defs = [radial('g', [('0', P['glow'], 0.95), ('0.5', P['glow'], 0.5), ('1', P['glow'], 0)])]
    cx, cy = to_screen(40, 0)
    return svg(TW, TW, [el('circle', cx=round(cx, 1), cy=round(cy, 1), r=82, fill='url(#g)')], defs)

save('props/tweezer_open.svg', tweezers(30))
save('props/tweezer_closed.svg', tweezers(2))
save('props/tweezer_glow.svg', tweezer_glow(P['glow']))
save('props/tweezer_glow_locked.svg', tweezer_glow(P['mint']))
save('props/tweezer_tail_glow.svg', tail_glow())
tip = to_screen(L + 4, 0); grip = to_screen(40, 0)
savejson('props/tweezer.json', {'size': {'width': TW, 'height': TW},
                                'tip': {'x': round(tip[0]), 'y': round(tip[1])},
                                'grip': {'x': round(grip[0]), 'y': round(grip[1])}})

# ---- arrow pointing right (points at the ailment)
def arrow():
    d = 'M14,44 Q14,34 24,34 L92,34 L92,16 Q92,6 101,12 L146,48 Q154,55 146,62 L101,98 Q92,104 92,94 L92,76 L24,76 Q14,76 14,66Z'
    return svg(160, 110, [el('path', d=d, fill=P['sun'], stroke=INK, stroke_width=5, stroke_linejoin='round'),
                          shade('M92,76 L24,76 Q18,76 16,70 L92,70Z M101,92 L140,60 L146,62 L101,98Z'),
                          hilite('M26,40 L96,40 L96,24 L104,30 L100,46 L26,46Z')])

save('props/arrow.svg', arrow())

# ---- exit arrow: a chunky green "this way" arrow with a white rim
def exit_arrow():
    d = 'M16,62 Q16,46 32,46 L106,46 L106,22 Q106,8 118,16 L178,70 Q186,78 178,86 L118,140 Q106,148 106,134 L106,110 L32,110 Q16,110 16,94Z'
    return svg(200, 156, [el('path', d=d, fill='#FFFFFF', stroke='#FFFFFF', stroke_width=22, stroke_linejoin='round', opacity=0.9),
                          el('path', d=d, fill=P['leaf'], stroke=INK, stroke_width=5, stroke_linejoin='round'),
                          shade('M106,110 L32,110 Q20,110 18,100 L106,100Z M118,134 L172,86 L178,86 L118,140Z'),
                          hilite('M32,54 L112,54 L112,30 L122,38 L118,62 L32,62Z')])

save('props/exit_arrow.svg', exit_arrow())

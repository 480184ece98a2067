from lib import *
def o(d, fill, sw=5, **kw):
    return el('path', d=d, fill=fill, stroke=INK, stroke_width=sw, stroke_linejoin='round', stroke_linecap='round', **kw)
GREY = '#E2DCE6'

def confetti(k):
    if k == 1:
        return svg(40, 60, [o(rrect_d(6, 6, 28, 48, 6), '#FFFFFF', 3), el('rect', x=10, y=36, width=20, height=14, rx=4, fill=GREY)])
    if k == 2:
        return svg(48, 48, [el('circle', cx=24, cy=24, r=19, fill='#FFFFFF', stroke=INK, stroke_width=3),
                            el('path', d='M10,30 A16,16 0 0 0 38,30Z', fill=GREY)])
    return svg(64, 40, [o('M6,26 Q14,6 24,20 Q34,34 42,16 Q50,4 58,14', 'none', 14),
                        el('path', d='M6,26 Q14,6 24,20 Q34,34 42,16 Q50,4 58,14', fill='none', stroke='#FFFFFF', stroke_width=5, stroke_linecap='round')])

def star():
    S = 300
    c = S / 2
    d = rounded_star(c, c + 8, 136, 64, 5, -90, 0.22)
    defs = [radial('gl', [('0', P['glow'], 0.9), ('0.6', P['glow'], 0.4), ('1', P['glow'], 0)]), clip('st', [el('path', d=d)])]
    parts = [el('circle', cx=c, cy=c, r=c, fill='url(#gl)'),
             o(d, P['sun'], 5),
             g([shade('M%s,0 L300,0 L300,300 L%s,300Z' % (f(c + 10), f(c + 10))),
                hilite(rounded_star(c - 20, c - 8, 60, 26, 5, -90, 0.3))], clip_path='url(#st)'),
             o(d, 'none', 5),
             # happy face
             el('path', d='M118,150 q12,-14 24,0', fill='none', stroke=INK, stroke_width=5, stroke_linecap='round'),
             el('path', d='M160,150 q12,-14 24,0', fill='none', stroke=INK, stroke_width=5, stroke_linecap='round'),
             o('M126,172 Q151,200 176,172Z', P['coral'], 5),
             el('ellipse', cx=106, cy=176, rx=12, ry=7, fill=P['orange'], opacity=0.45),
             el('ellipse', cx=196, cy=176, rx=12, ry=7, fill=P['orange'], opacity=0.45)]
    return svg(S, S, parts, defs)

def balloon(k):
    W, H = 150, 320
    cx = 75
    if k == 1:
        d = smooth_closed([(75, 12), (128, 40), (140, 100), (118, 160), (75, 196), (32, 160), (10, 100), (22, 40)], 0.55)
        knot_y = 196
    elif k == 2:
        d = smooth_closed([(75, 22), (120, 36), (140, 90), (128, 146), (75, 178), (22, 146), (10, 90), (30, 36)], 0.55)
        knot_y = 178
    else:  # heart
        d = 'M75,190 C34,160 6,126 10,80 C14,42 42,26 62,32 C70,35 74,42 75,48 C76,42 80,35 88,32 C108,26 136,42 140,80 C144,126 116,160 75,190Z'
        knot_y = 190
    defs = [clip('bl', [el('path', d=d)])]
    string = 'M75,%s Q60,%s 80,%s T72,%s T78,310' % (f(knot_y + 12), f(knot_y + 50), f(knot_y + 80), f(knot_y + 120))
    parts = [el('path', d=string, fill='none', stroke=P['inkSoft'], stroke_width=3, stroke_linecap='round'),
             o(d, '#FFFFFF', 5),
             g([el('ellipse', cx=110, cy=150, rx=60, ry=80, fill=GREY)], clip_path='url(#bl)'),
             o(d, 'none', 5),
             el('ellipse', cx=48, cy=72, rx=12, ry=24, fill='#FFFFFF', transform='rotate(25 48 72)'),
             o('M66,%s L84,%s L80,%s L70,%sZ' % (f(knot_y + 14), f(knot_y + 14), f(knot_y - 2), f(knot_y - 2)), '#FFFFFF', 5)]
    return svg(W, H, parts, defs)

def firework_spark():
    S = 64
    defs = [radial('s', [('0', '#FFFFFF', 1), ('0.3', '#FFFFFF', 0.85), ('0.6', '#FFFFFF', 0.3), ('1', '#FFFFFF', 0)])]
    return svg(S, S, [el('circle', cx=32, cy=32, r=32, fill='url(#s)'),
                      el('path', d=rounded_star(32, 32, 22, 5, 4, -90, 0.2), fill='#FFFFFF')], defs)

def spark():
    S = 80
    defs = [radial('s', [('0', '#FFFFFF', 0.9), ('0.5', '#FFFFFF', 0.35), ('1', '#FFFFFF', 0)])]
    d = 'M40,6 C43,30 50,37 74,40 C50,43 43,50 40,74 C37,50 30,43 6,40 C30,37 37,30 40,6Z'
    return svg(S, S, [el('circle', cx=40, cy=40, r=40, fill='url(#s)'),
                      el('path', d=d, fill='#FFFFFF', stroke=GREY, stroke_width=3, stroke_linejoin='round')], defs)

for k in (1, 2, 3):
    save('props/confetti_%d.svg' % k, confetti(k))
    save('props/balloon_%d.svg' % k, balloon(k))
save('props/star.svg', star())
save('props/firework_spark.svg', firework_spark())
save('props/spark.svg', spark())

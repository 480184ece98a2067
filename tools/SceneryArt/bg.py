from lib import *
import random
W, H = 2520, 1080
SAFE0, SAFE1 = 540, 1980

def o(d, fill, sw=5, **kw):
    return el('path', d=d, fill=fill, stroke=INK, stroke_width=sw, stroke_linejoin='round', stroke_linecap='round', **kw)

def cloud(x, y, s=1.0, op=1.0):
    d = ('M%s,%s' % (f(x - 120 * s), f(y + 30 * s)) +
         ' a%s,%s 0 0 1 %s,%s' % (f(45 * s), f(45 * s), f(50 * s), f(-62 * s)) +
         ' a%s,%s 0 0 1 %s,%s' % (f(62 * s), f(62 * s), f(110 * s), f(-20 * s)) +
         ' a%s,%s 0 0 1 %s,%s' % (f(50 * s), f(50 * s), f(80 * s), f(40 * s)) +
         ' a%s,%s 0 0 1 %s,%s' % (f(42 * s), f(42 * s), f(-20 * s), f(42 * s)) + 'Z')
    return el('path', d=d, fill='#FFFFFF', opacity=op, stroke=P['skyDeep'], stroke_width=4, stroke_opacity=0.5, stroke_linejoin='round')

def hill(y, amp, colour, seed, sw=5, n=7):
    rnd = random.Random(seed)
    pts_ = [(-40, y)]
    for i in range(1, n):
        pts_.append((i * W / (n - 1) + rnd.uniform(-60, 60), y + rnd.uniform(-amp, amp)))
    pts_.append((W + 40, y))
    d = smooth_open(pts_, 0.5) + ' L%s,%s L-40,%sZ' % (W + 40, H + 40, H + 40)
    return o(d, colour, sw)

def bush(x, y, s, colour):
    d = ('M%s,%s' % (f(x - 80 * s), f(y)) + ' a%s,%s 0 0 1 %s,%s' % (f(40 * s), f(40 * s), f(30 * s), f(-60 * s)) +
         ' a%s,%s 0 0 1 %s,%s' % (f(50 * s), f(50 * s), f(80 * s), f(-10 * s)) + ' a%s,%s 0 0 1 %s,%s' % (f(40 * s), f(40 * s), f(50 * s), f(70 * s)) + 'Z')
    return g([o(d, colour), hilite(ellipse_d(x - 30 * s, y - 48 * s, 22 * s, 10 * s))])

def tree(x, y, s):
    return g([o(rrect_d(x - 18 * s, y - 150 * s, 36 * s, 160 * s, 14 * s), P['simonBrown']),
              o(circle_d(x, y - 210 * s, 100 * s), P['leaf']),
              shade(ellipse_d(x + 40 * s, y - 180 * s, 60 * s, 60 * s)),
              hilite(ellipse_d(x - 40 * s, y - 250 * s, 30 * s, 18 * s))])

def bunting(y0, sag, colours, x0=-20, x1=W + 20, n=34):
    out = [el('path', d='M%s,%s Q%s,%s %s,%s' % (f(x0), f(y0), f((x0 + x1) / 2), f(y0 + sag * 2), f(x1), f(y0)), fill='none', stroke=INK, stroke_width=4)]
    for i in range(n):
        t = (i + 0.5) / n
        x = x0 + (x1 - x0) * t
        y = (1 - t) ** 2 * y0 + 2 * (1 - t) * t * (y0 + sag * 2) + t * t * y0
        out.append(o('M%s,%s L%s,%s L%s,%sZ' % (f(x - 26), f(y), f(x + 26), f(y), f(x), f(y + 58)), colours[i % len(colours)], 4))
    return g(out)

def sky(id_, top, bottom):
    return linear(id_, [('0', top, 1), ('1', bottom, 1)])

# ------------------------------------------------------------------ home: a hospital on a sunny hill
def home():
    defs = [sky('sky', P['skyDeep'], P['sky']), radial('sun', [('0', P['glow'], 1), ('0.4', P['sun'], 0.5), ('1', P['sun'], 0)])]
    p = [el('rect', x=0, y=0, width=W, height=H, fill='url(#sky)'),
         el('circle', cx=2060, cy=180, r=230, fill='url(#sun)'),
         el('circle', cx=2060, cy=180, r=80, fill=P['sun'], stroke=INK, stroke_width=5),
         cloud(380, 170, 1.1), cloud(980, 120, 0.8, 0.9), cloud(1620, 210, 1.0), cloud(2350, 330, 0.8, 0.9), cloud(150, 420, 0.7, 0.8),
         hill(700, 40, P['mint'], 3), hill(820, 30, P['leaf'], 4)]
    # hospital in the middle, behind Zibo
    bx, bw, by = 860, 800, 300
    p += [o(rrect_d(bx, by + 120, bw, 520, 26), P['paper']),
          shade('M%s,%s h%s v520 h-%sZ' % (f(bx + bw - 120), f(by + 126), 114, 114)),
          o('M%s,%s L%s,%s L%s,%s Z' % (f(bx - 40), f(by + 140), f(bx + bw / 2), f(by - 10), f(bx + bw + 40), f(by + 140)), P['coral']),
          hilite('M%s,%s L%s,%s L%s,%s Z' % (f(bx + 40), f(by + 118), f(bx + bw / 2), f(by + 22), f(bx + bw / 2 - 40), f(by + 118))),
          o(circle_d(bx + bw / 2, by + 75, 52), '#FFFFFF'),
          el('path', d='M%s,%s h24 v24 h24 v24 h-24 v24 h-24 v-24 h-24 v-24 h24Z' % (f(bx + bw / 2 - 12), f(by + 39)), fill=P['noseRed'], stroke=INK, stroke_width=4, stroke_linejoin='round')]
    for row in range(2):
        for col in range(5):
            if col == 2 and row == 1:
                continue
            x = bx + 70 + col * 140; y = by + 190 + row * 170
            p += [o(rrect_d(x, y, 100, 110, 20), P['sky']),
                  hilite('M%s,%s h40 l-30,60 h-10Z' % (f(x + 10), f(y + 10))),
                  el('line', x1=x + 50, y1=y, x2=x + 50, y2=y + 110, stroke=INK, stroke_width=4),
                  o(rrect_d(x - 8, y + 106, 116, 16, 8), P['rose'], 4)]
    dx = bx + bw / 2
    p += [o('M%s,%s v-140 a70,70 0 0 1 140,0 v140Z' % (f(dx - 70), f(by + 640)), P['honey']),
          el('line', x1=dx, y1=by + 430, x2=dx, y2=by + 640, stroke=INK, stroke_width=4),
          el('circle', cx=dx - 18, cy=by + 560, r=7, fill=INK), el('circle', cx=dx + 18, cy=by + 560, r=7, fill=INK)]
    p += [o('M%s,%s h%s l80,200 h-%s Z' % (f(dx - 90), f(by + 640), 180, 340), P['sand']),
          hill(930, 20, P['leaf'], 9), el('path', d='M%s,%s L%s,%s L%s,%s L%s,%sZ' % (f(dx - 90), f(by + 640), f(dx + 90), f(by + 640), f(dx + 220), f(H), f(dx - 220), f(H)), fill=P['sand'], stroke=INK, stroke_width=5, stroke_linejoin='round')]
    for x in (150, 520, 2000, 2380):
        p.append(tree(x, 860, 1.1 if x in (520, 2000) else 0.9))
    for x, s in ((320, 1.0), (760, 0.8), (1760, 0.8), (2200, 1.0)):
        p.append(bush(x, 960, s, P['leafDeep']))
    # flowers in the grass
    rnd = random.Random(5)
    for _ in range(40):
        x = rnd.uniform(0, W); y = rnd.uniform(960, 1060)
        if abs(x - dx) < 260: continue
        c = rnd.choice([P['sun'], P['rose'], '#FFFFFF', P['lilac']])
        p += [el('circle', cx=round(x), cy=round(y), r=11, fill=c, stroke=INK, stroke_width=3), el('circle', cx=round(x), cy=round(y), r=4, fill=P['honey'])]
    return svg(W, H, p, defs)

save('backgrounds/home.svg', home())

def wall_stripes(colour_a, colour_b, y1, width=90):
    out = [el('rect', x=0, y=0, width=W, height=y1, fill=colour_a)]
    for x in range(0, W, width * 2):
        out.append(el('rect', x=x, y=0, width=width, height=y1, fill=colour_b, opacity=0.5))
    return out

def window(x, y, w, h, night=False):
    sky_ = P['night'] if night else P['sky']
    out = [o(rrect_d(x - 16, y - 16, w + 32, h + 32, 30), P['paper']),
           o(rrect_d(x, y, w, h, 20), sky_)]
    if not night:
        out += [cloud(x + w * 0.35, y + h * 0.35, 0.5), el('circle', cx=x + w * 0.78, cy=y + h * 0.25, r=34, fill=P['sun'], stroke=INK, stroke_width=4)]
    else:
        out += [el('circle', cx=x + w * 0.7, cy=y + h * 0.3, r=34, fill=P['boneWhite'], stroke=INK, stroke_width=4)]
    out += [el('line', x1=x + w / 2, y1=y, x2=x + w / 2, y2=y + h, stroke=INK, stroke_width=5),
            el('line', x1=x, y1=y + h / 2, x2=x + w, y2=y + h / 2, stroke=INK, stroke_width=5),
            hilite('M%s,%s h50 l-40,90 h-10Z' % (f(x + 10), f(y + 10)))]
    return out

def curtain(x, y, h, side, colour):
    s = 1 if side == 'left' else -1
    d = 'M%s,%s h%s q%s,%s %s,%s q%s,%s %s,%s h%sZ' % (f(x), f(y), f(s * 150), f(-s * 40), f(h * 0.45), f(-s * 40), f(h * 0.6),
                                                     f(s * 30), f(h * 0.25), f(-s * 20), f(h * 0.4), f(-s * 90))
    return [o(d, colour), el('path', d='M%s,%s q%s,%s %s,%s' % (f(x + s * 50), f(y + 20), f(-s * 10), f(h * 0.4), f(0), f(h * 0.9)), fill='none', stroke=INK, stroke_width=3, opacity=0.4)]

def floorboards(y0, colour, line_colour):
    out = [o('M-10,%s H%s V%s H-10Z' % (f(y0), W + 10, H + 10), colour)]
    for i, x in enumerate(range(-200, W + 200, 180)):
        out.append(el('line', x1=x, y1=y0, x2=x + (x - W / 2) * 0.5, y2=H, stroke=line_colour, stroke_width=3, opacity=0.5))
    return out

# ------------------------------------------------------------------ introduction: Zibo's cosy room
def introduction():
    p = wall_stripes(P['cream'], P['sand'], 780, 80)
    p += window(1040, 150, 440, 360)
    p += curtain(1010, 120, 460, 'left', P['lilac']) + curtain(1510, 120, 460, 'right', P['lilac'])
    p.append(o(rrect_d(990, 104, 540, 26, 13), P['simonBrown']))
    p += floorboards(780, P['honey'], INK)
    p.append(o('M-10,770 H%s V800 H-10Z' % (W + 10), P['paper']))
    # rug under Zibo
    p += [o(ellipse_d(1260, 960, 520, 90), P['rose']), el('ellipse', cx=1260, cy=960, rx=440, ry=64, fill='none', stroke=P['paper'], stroke_width=8, stroke_dasharray=None)]
    # bed on the left, shelf with toys on the right
    p += [o(rrect_d(160, 560, 560, 260, 40), P['skyDeep']), o(rrect_d(180, 520, 520, 120, 50), '#FFFFFF'),
          o(rrect_d(110, 430, 60, 420, 24), P['simonBrown']), o(rrect_d(720, 520, 50, 330, 20), P['simonBrown']),
          o(rrect_d(220, 470, 180, 90, 40), P['paper']), shade(rrect_d(160, 740, 560, 80, 30))]
    p += [o(rrect_d(1900, 380, 460, 28, 10), P['simonBrown']), o(rrect_d(1900, 560, 460, 28, 10), P['simonBrown']),
          o(rrect_d(1940, 290, 80, 90, 16), P['coral']), o(circle_d(2120, 335, 45), P['sun']), o(rrect_d(2210, 270, 100, 110, 20), P['mint']),
          o(rrect_d(1950, 470, 60, 90, 10), P['grape']), o(rrect_d(2015, 480, 50, 80, 10), P['skyDeep']), o(rrect_d(2070, 460, 60, 100, 10), P['orange']),
          o(circle_d(2260, 515, 45), P['rose'])]
    # picture frames on the wall
    p += [o(rrect_d(640, 200, 220, 170, 16), P['paper']), o(rrect_d(660, 220, 180, 130, 10), P['mint']),
          o('M680,340 L740,270 L790,320 L820,290 L840,340Z', P['leaf'], 4)]
    return svg(W, H, p)

# ------------------------------------------------------------------ hospital: a bright examination room
def hospital():
    defs = [radial('lamp', [('0', P['glow'], 0.7), ('1', P['glow'], 0)])]
    p = wall_stripes(P['mint'], '#FFFFFF', 800, 70)
    p.append(el('ellipse', cx=1260, cy=420, rx=700, ry=420, fill='url(#lamp)'))
    p += [o('M-10,560 H%s V800 H-10Z' % (W + 10), P['ziboBelly']), el('line', x1=0, y1=560, x2=W, y2=560, stroke=P['skyDeep'], stroke_width=8)]
    p += floorboards(800, P['sky'], INK)
    p.append(o('M-10,792 H%s V820 H-10Z' % (W + 10), P['paper']))
    # windows at the far sides, calm in the middle where Zibo stands
    p += window(150, 170, 320, 300) + window(2050, 170, 320, 300)
    # a height chart behind Zibo
    p += [o(rrect_d(1200, 120, 120, 640, 24), P['paper'])]
    for i, y in enumerate(range(170, 740, 57)):
        p.append(el('line', x1=1200, y1=y, x2=1200 + (50 if i % 2 else 80), y2=y, stroke=INK, stroke_width=4, stroke_linecap='round'))
    p += [o(rrect_d(1216, 136, 88, 24, 12), P['coral'], 4)]
    # cabinet with a red cross, and a plant
    p += [o(rrect_d(620, 560, 260, 250, 20), '#FFFFFF'), el('line', x1=750, y1=580, x2=750, y2=790, stroke=INK, stroke_width=4),
          el('path', d='M730,610 h40 v40 h40 v40 h-40 v40 h-40 v-40 h-40 v-40 h40Z', fill=P['noseRed'], stroke=INK, stroke_width=4, stroke_linejoin='round', transform='translate(0,0) scale(1)'),
          o(rrect_d(1700, 680, 130, 130, 24), P['coral']), o(ellipse_d(1735, 630, 40, 70), P['leaf']), o(ellipse_d(1795, 620, 40, 80), P['leafDeep'])]
    return svg(W, H, p, defs)

# ------------------------------------------------------------------ story: an open picture book on a soft table
STORY_PICTURE = (765, 100, 990, 660)   # x, y, width, height of the picture window

def story():
    defs = [linear('page', [('0', P['cream'], 1), ('0.47', P['paper'], 1), ('0.5', P['sand'], 1), ('0.53', P['paper'], 1), ('1', P['cream'], 1)], x2='1', y2='0')]
    p = [el('rect', x=0, y=0, width=W, height=H, fill=P['lilac'])]
    rnd = random.Random(11)
    for _ in range(60):
        x, y = rnd.uniform(0, W), rnd.uniform(0, H)
        p.append(el('path', d=rounded_star(round(x), round(y), 16, 7, 5, -90, 0.25), fill='#FFFFFF', opacity=0.3))
    # the book: cover edge, page stacks, pages
    p += [o(rrect_d(560, 30, 1400, 1020, 40), P['berry']),
          o('M592,56 Q930,30 1260,76 Q1590,30 1928,56 L1928,1012 Q1590,990 1260,1030 Q930,990 592,1012Z', 'url(#page)'),
          el('line', x1=1260, y1=76, x2=1260, y2=1030, stroke=INK, stroke_width=4, opacity=0.4)]
    x, y, w, h = STORY_PICTURE
    p += [o(rrect_d(x - 24, y - 24, w + 48, h + 48, 36), P['honey']),
          o(rrect_d(x, y, w, h, 20), '#FFFFFF'),
          hilite(rrect_d(x - 14, y - 16, w * 0.5, 8, 4))]
    # little corner doodles on the pages
    p += [el('path', d=rounded_star(660, 120, 30, 13, 5, -90, 0.25), fill=P['sun'], stroke=INK, stroke_width=4),
          el('path', d=rounded_star(1860, 120, 30, 13, 5, -90, 0.25), fill=P['sun'], stroke=INK, stroke_width=4),
          el('circle', cx=660, cy=960, r=22, fill=P['rose'], stroke=INK, stroke_width=4),
          el('circle', cx=1860, cy=960, r=22, fill=P['mint'], stroke=INK, stroke_width=4)]
    return svg(W, H, p, defs)

# ------------------------------------------------------------------ play frame: calm game area, Zibo's portrait window
PLAY_AREA = (684, 180, 1296, 864)
PORTRAIT = (760, 232, 380, 380)   # centre x, y, inner width, height: Zibo's 378 px portrait

def play_frame():
    defs = [radial('calm', [('0', '#FFFFFF', 0.5), ('1', '#FFFFFF', 0)], r='60%'), linear('bg', [('0', P['sky'], 1), ('1', P['ziboBelly'], 1)])]
    p = [el('rect', x=0, y=0, width=W, height=H, fill='url(#bg)'), el('ellipse', cx=1332, cy=612, rx=900, ry=560, fill='url(#calm)')]
    rnd = random.Random(21)
    for _ in range(50):
        x, y, r = rnd.uniform(0, W), rnd.uniform(0, H), rnd.uniform(10, 40)
        if SAFE0 - 40 < x < SAFE1 + 40: continue
        p.append(el('circle', cx=round(x), cy=round(y), r=round(r), fill='#FFFFFF', opacity=0.35))
    x, y, w, h = PLAY_AREA
    p += [el('path', d=rrect_d(x - 12, y - 12, w + 24, h + 24, 66), fill='#FFFFFF', opacity=0.5)]
    cx, cy, pw, ph = PORTRAIT
    p += [el('path', d=rrect_d(cx - pw / 2 - 22, cy - ph / 2 - 22 + 10, pw + 44, ph + 44, 44), fill=INK, opacity=0.2),
          o(rrect_d(cx - pw / 2 - 24, cy - ph / 2 - 24, pw + 48, ph + 48, 46), P['honey']),
          hilite(rrect_d(cx - pw / 2 - 12, cy - ph / 2 - 16, pw * 0.6, 8, 4)),
          o(rrect_d(cx - pw / 2, cy - ph / 2, pw, ph, 28), P['paper'])]
    return svg(W, H, p, defs)

# ------------------------------------------------------------------ all fixed: a celebration room and the tray
def all_fixed():
    defs = [radial('lamp', [('0', P['glow'], 0.8), ('1', P['glow'], 0)])]
    p = wall_stripes(P['peach'], P['cream'], 800, 80)
    p.append(el('ellipse', cx=1260, cy=520, rx=800, ry=480, fill='url(#lamp)'))
    p += floorboards(800, P['honey'], INK)
    p.append(o('M-10,792 H%s V820 H-10Z' % (W + 10), P['paper']))
    p.append(bunting(60, 60, [P['simonRed'], P['simonYellow'], P['simonBlue'], P['simonGreen'], P['simonPurple'], P['simonOrange']]))
    p += window(150, 240, 300, 280) + window(2070, 240, 300, 280)
    return svg(W, H, p, defs)

TRAY = (1340, 460)

def tray_slots():
    w, h = TRAY
    return [(round(w / 2 + (c - 2.5) * 210), round(h / 2 - 8 + (r - 0.5) * 200)) for r in range(2) for c in range(6)]

def all_fixed_tray():
    w, h = TRAY
    defs = []
    p = [el('path', d=rrect_d(10, 22, w - 20, h - 26, 56), fill=INK, opacity=0.22),
         o(rrect_d(6, 6, w - 12, h - 20, 56), P['honey']),
         shade(rrect_d(6, h - 60, w - 12, 46, 22)),
         o(rrect_d(30, 28, w - 60, h - 64, 38), P['sand']),
         hilite(rrect_d(50, 14, w * 0.55, 8, 4))]
    for x, y in tray_slots():
        # cups shaped like the ailments' square badges, a little larger so a badge sits inside the rim
        p += [el('path', d=rrect_d(x - 94, y - 94, 188, 188, 40), fill=P['cream'], stroke=INK, stroke_width=5),
              el('path', d='M%s,%s V%s Q%s,%s %s,%s H%s' % (f(x - 82), f(y + 50), f(y - 48), f(x - 82), f(y - 82), f(x - 48), f(y - 82), f(x + 50)),
                 fill='none', stroke=INK, stroke_width=14, stroke_linecap='round', opacity=0.12)]
    return svg(w, h, [q for q in p if 'opacity="0"' not in q], defs)

# ------------------------------------------------------------------ finale: a party under the night sky
def finale():
    defs = [sky('sky', '#1F2755', P['night']), radial('moon', [('0', P['glow'], 0.6), ('1', P['glow'], 0)]),
            radial('lamp', [('0', P['sun'], 0.5), ('1', P['sun'], 0)])]
    p = [el('rect', x=0, y=0, width=W, height=H, fill='url(#sky)')]
    rnd = random.Random(31)
    for _ in range(120):
        x, y = rnd.uniform(0, W), rnd.uniform(0, 650)
        r = rnd.uniform(3, 7)
        if rnd.random() < 0.2:
            p.append(el('path', d=rounded_star(round(x), round(y), 14, 6, 4, -90, 0.2), fill=P['glow']))
        else:
            p.append(el('circle', cx=round(x), cy=round(y), r=round(r, 1), fill='#FFFFFF', opacity=round(rnd.uniform(0.5, 1), 2)))
    p += [el('circle', cx=2160, cy=170, r=200, fill='url(#moon)'), o(circle_d(2160, 170, 80), P['boneWhite']),
          el('circle', cx=2190, cy=150, r=16, fill=P['sand'], opacity=0.7), el('circle', cx=2140, cy=200, r=10, fill=P['sand'], opacity=0.7)]
    p.append(hill(760, 50, '#3B4C8C', 41))
    for x in range(260, 2400, 360):
        p += [o('M%s,840 V760 L%s,700 L%s,760 V840Z' % (x, x + 60, x + 120), '#46589A', 4),
              el('rect', x=x + 38, y=770, width=44, height=40, rx=8, fill=P['sun'], stroke=INK, stroke_width=3)]
    p.append(hill(860, 30, P['leafDeep'], 42))
    lights = []
    for i in range(40):
        t = (i + 0.5) / 40
        x = -20 + (W + 40) * t
        y = 880 - 4 * 90 * t * (1 - t) * -1 - 60
        lights.append(el('circle', cx=round(x), cy=round(y), r=26, fill='url(#lamp)'))
        lights.append(el('circle', cx=round(x), cy=round(y), r=10, fill=[P['sun'], P['rose'], P['mint'], P['lilac']][i % 4], stroke=INK, stroke_width=3))
    p.append(el('path', d='M-20,820 Q1260,1000 %s,820' % (W + 20), fill='none', stroke=INK, stroke_width=4))
    p += lights
    return svg(W, H, p, defs)

save('backgrounds/introduction.svg', introduction())
save('backgrounds/hospital.svg', hospital())
save('backgrounds/story.svg', story())
save('backgrounds/play_frame.svg', play_frame())
save('backgrounds/all_fixed.svg', all_fixed())
save('backgrounds/all_fixed_tray.svg', all_fixed_tray())
save('backgrounds/finale.svg', finale())
x, y, w, h = PLAY_AREA
cx, cy, pw, ph = PORTRAIT
savejson('backgrounds/play_frame.json', {'size': {'width': W, 'height': H},
    'portraitWindow': {'x': cx, 'y': cy, 'width': pw, 'height': ph}, 'portraitFrame': 'ui/portrait_frame.svg',
    'playArea': {'x': x, 'y': y, 'width': w, 'height': h}})
x, y, w, h = STORY_PICTURE
savejson('backgrounds/story.json', {'size': {'width': W, 'height': H}, 'picture': {'x': x, 'y': y, 'width': w, 'height': h}})
savejson('backgrounds/all_fixed_tray.json', {'size': {'width': TRAY[0], 'height': TRAY[1]},
    'slots': [{'x': sx, 'y': sy} for sx, sy in tray_slots()]})

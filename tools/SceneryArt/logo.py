from lib import *
from fontTools.ttLib import TTFont
from fontTools.pens.svgPathPen import SVGPathPen
from fontTools.pens.transformPen import TransformPen

W = H = 640
CX = 320
GRAPE, LILAC, DEEP = P['grape'], P['lilac'], P['grapeDeep']
SW = 10

def ow(d, fill, sw=SW, **kw):
    return el('path', d=d, fill=fill, stroke=INK, stroke_width=sw, stroke_linejoin='round', stroke_linecap='round', **kw)

# body: egg with two ear tufts, pointed softly
body_pts = [(320, 150), (385, 140), (448, 92), (470, 170), (500, 250), (515, 360), (500, 460), (440, 540),
            (320, 570), (200, 540), (140, 460), (125, 360), (140, 250), (170, 170), (192, 92), (255, 140)]
body_d = smooth_closed(body_pts, 0.55)
belly_d = smooth_closed([(320, 330), (400, 350), (430, 430), (400, 510), (320, 540), (240, 510), (210, 430), (240, 350)], 0.6)
face_d = smooth_closed([(320, 200), (380, 170), (445, 190), (480, 255), (455, 325), (390, 345), (320, 320),
                        (250, 345), (185, 325), (160, 255), (195, 190), (260, 170)], 0.55)

def body():
    defs = [clip('bodyClip', [el('path', d=body_d)])]
    parts = [
        # feet first, tucked under
        ow(smooth_closed([(250, 548), (280, 545), (292, 575), (268, 592), (240, 590), (228, 572)]), P['honey'], 8),
        ow(smooth_closed([(390, 548), (360, 545), (348, 575), (372, 592), (400, 590), (412, 572)]), P['honey'], 8),
        ow(body_d, GRAPE),
        g([shade(ellipse_d(470, 400, 90, 220)),
           hilite(ellipse_d(205, 230, 30, 60), transform='rotate(20 205 230)'),
           el('path', d=belly_d, fill=LILAC),
           # chest feathers: soft scallops
           ] + [el('path', d='M%s,%s q22,22 44,0' % (f(x), f(y)), fill='none', stroke=P['grape'], stroke_width=7,
                   stroke_linecap='round', opacity=0.55)
                for x, y in [(254, 402), (298, 402), (342, 402), (276, 445), (320, 445), (298, 488)]],
          clip_path='url(#bodyClip)'),
        el('path', d=body_d, fill='none', stroke=INK, stroke_width=SW, stroke_linejoin='round'),
        ow(face_d, P['cream'], 8),
        # beak
        ow('M300,318 Q320,300 340,318 Q334,350 320,362 Q306,350 300,318Z', P['honey'], 7),
        hilite('M308,318 Q320,309 330,316 Q322,322 314,324Z'),
        # cheeks
        el('ellipse', cx=212, cy=318, rx=26, ry=15, fill=P['rose'], opacity=0.8),
        el('ellipse', cx=428, cy=318, rx=26, ry=15, fill=P['rose'], opacity=0.8),
    ]
    return svg(W, H, parts, defs)

EYES = [(252, 258), (388, 258)]

def eyes_open():
    parts = []
    for x, y in EYES:
        parts += [el('circle', cx=x, cy=y, r=56, fill=P['paper'], stroke=INK, stroke_width=8),
                  el('circle', cx=x + 6, cy=y + 6, r=30, fill=INK),
                  el('circle', cx=x + 16, cy=y - 6, r=11, fill='#FFFFFF'),
                  el('circle', cx=x - 2, cy=y + 18, r=5, fill='#FFFFFF')]
    return svg(W, H, parts)

def eyes_closed():
    parts = []
    for x, y in EYES:
        # happy closed eyes: upward arcs with three lashes
        parts += [el('path', d='M%s,%s Q%s,%s %s,%s' % (f(x - 40), f(y + 8), f(x), f(y - 34), f(x + 40), f(y + 8)),
                     fill='none', stroke=INK, stroke_width=11, stroke_linecap='round')]
    return svg(W, H, parts)

# wings: teardrops at the sides; pivot at the shoulder so a rotation flaps them
L_PIV = (176, 320)
R_PIV = (464, 320)

def wing(side):
    m = (lambda x: 640 - x) if side == 'right' else (lambda x: x)
    P_ = lambda pts_: [(m(x), y) for x, y in pts_]
    d = smooth_closed(P_([(180, 318), (208, 345), (216, 405), (200, 470), (150, 520), (122, 470), (124, 390), (145, 322)]), 0.6)
    feathers = [smooth_open(P_([(160, 420), (178, 455), (170, 490)])), smooth_open(P_([(178, 380), (198, 420), (196, 450)]))]
    defs = [clip('wingClip', [el('path', d=d)])]
    parts = [ow(d, DEEP),
             g([hilite(ellipse_d(m(150), 380, 18, 55))], clip_path='url(#wingClip)'),
             ] + [el('path', d=fd, fill='none', stroke=INK, stroke_width=6, stroke_linecap='round', opacity=0.45) for fd in feathers]
    return svg(W, H, parts, defs)

def sparkle():
    S = 160
    defs = [radial('glow', [('0', P['glow'], 0.9), ('0.45', P['glow'], 0.35), ('1', P['glow'], 0)])]
    d = ('M80,14 C86,58 102,74 146,80 C102,86 86,102 80,146 C74,102 58,86 14,80 C58,74 74,58 80,14Z')
    parts = [el('circle', cx=80, cy=80, r=80, fill='url(#glow)'),
             el('path', d=d, fill=P['sun'], stroke=INK, stroke_width=6, stroke_linejoin='round'),
             hilite('M80,34 C83,60 90,70 104,76 C90,78 84,72 80,34Z')]
    return svg(S, S, parts, defs)

# wordmark from Andika Bold outlines
FONT = TTFont(os.path.join(os.path.dirname(os.path.abspath(__file__)), '..', '..', 'assets', 'fonts', 'Andika-Bold.ttf'))
GS = FONT.getGlyphSet(); CMAP = FONT.getBestCmap(); UPM = FONT['head'].unitsPerEm

def text_paths(text, size, x0, base):
    sc = size / UPM
    x = x0
    ds = []
    for ch in text:
        gn = CMAP[ord(ch)]
        pen = SVGPathPen(GS, ntos=lambda v: ('%.1f' % v).rstrip('0').rstrip('.'))
        GS[gn].draw(TransformPen(pen, (sc, 0, 0, -sc, x, base)))
        ds.append((ch, pen.getCommands()))
        x += GS[gn].width * sc
    return ds, x - x0

def wordmark():
    size = 150
    words = [('Tiny ', P['ink']), ('Owl', GRAPE), (' Studio', P['ink'])]
    x = 20
    out = []
    for w, col in words:
        ds, adv = text_paths(w, size, x, 150)
        d = ' '.join(c for _, c in ds if c)
        out.append(el('path', d=d, fill=col))
        x += adv
    Wd = int(math.ceil(x + 20))
    return svg(Wd, 200, out), Wd

save('logo/owl_body.svg', body())
save('logo/owl_eyes_open.svg', eyes_open())
save('logo/owl_eyes_closed.svg', eyes_closed())
save('logo/owl_wing_left.svg', wing('left'))
save('logo/owl_wing_right.svg', wing('right'))
save('logo/owl_sparkle.svg', sparkle())
wm, wmw = wordmark()
save('logo/wordmark.svg', wm)
savejson('logo/owl.json', {
    'size': {'width': W, 'height': H},
    'leftWingPivot': {'x': L_PIV[0], 'y': L_PIV[1]},
    'rightWingPivot': {'x': R_PIV[0], 'y': R_PIV[1]},
    'sparkleCentre': {'x': 500, 'y': 120},
    'wordmark': {'width': wmw, 'height': 200},
})

def icon():
    S = 512
    sq = rrect_d(0, 0, S, S, 112)
    defs = [clip('sq', [el('path', d=sq)]),
            linear('bg', [('0', P['sky'], 1), ('1', P['skyDeep'], 1)]),
            radial('halo', [('0', '#FFFFFF', 0.55), ('1', '#FFFFFF', 0)], cy='42%')]
    # reuse the owl's parts, enlarged so the face fills the icon
    k = 1.12
    tr = 'translate(%s,%s) scale(%s)' % (f(256 - 320 * k), f(40 - 92 * k + 20), f(k))
    inner = []
    for part in (body(), eyes_open()):
        b = part[part.index('>', part.index('<svg')) + 1:part.rindex('</svg>')]
        b = b.replace('bodyClip', 'iconBodyClip')
        inner.append(b)
    parts = [g([el('path', d=sq, fill='url(#bg)'),
                el('circle', cx=256, cy=230, r=230, fill='url(#halo)'),
                '<g transform="%s">%s</g>' % (tr, '\n'.join(inner))], clip_path='url(#sq)'),
             el('path', d=rrect_d(6, 6, S - 12, S - 12, 106), fill='none', stroke=INK, stroke_width=12)]
    return svg(S, S, parts, defs)

save('logo/icon.svg', icon())

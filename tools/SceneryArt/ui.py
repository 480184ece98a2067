from lib import *

def o(d, fill, sw=5, **kw):
    return el('path', d=d, fill=fill, stroke=INK, stroke_width=sw, stroke_linejoin='round', stroke_linecap='round', **kw)

def wline(d, w=16, colour='#FFFFFF'):
    """A glyph stroke: white with a thin ink edge, readable on any badge colour."""
    return [el('path', d=d, fill='none', stroke=INK, stroke_width=w + 8, stroke_linecap='round', stroke_linejoin='round'),
            el('path', d=d, fill='none', stroke=colour, stroke_width=w, stroke_linecap='round', stroke_linejoin='round')]

def wfill(d, colour='#FFFFFF', sw=4):
    return el('path', d=d, fill=colour, stroke=INK, stroke_width=sw, stroke_linejoin='round', stroke_linecap='round')

def badge(S, colour, glyph):
    c = S / 2; r = c - 10
    defs = [clip('b', [el('circle', cx=c, cy=c - 3, r=r)])]
    parts = [el('circle', cx=c, cy=c + 5, r=r, fill=INK, opacity=0.22),
             el('circle', cx=c, cy=c - 3, r=r, fill=colour),
             g([el('circle', cx=c + r * 0.25, cy=c + r * 0.35, r=r, fill=P['shade'], fill_opacity=P['shadeOpacity']),
                el('circle', cx=c, cy=c - 3, r=r * 0.93, fill=colour)], clip_path='url(#b)'),
             el('ellipse', cx=round(c - r * 0.42, 1), cy=round(c - r * 0.55, 1), rx=round(r * 0.26, 1), ry=round(r * 0.13, 1), fill='#FFFFFF', opacity=0.45,
                transform='rotate(-35 %s %s)' % (f(round(c - r * 0.42, 1)), f(round(c - r * 0.55, 1)))),
             el('circle', cx=c, cy=c - 3, r=r, fill='none', stroke=INK, stroke_width=5)]
    return svg(S, S, parts + glyph(c, c - 3, r), defs)

def panel(w, h, fill=P['paper'], header=None, r=48):
    parts = [el('path', d=rrect_d(10, 22, w - 20, h - 28, r), fill=INK, opacity=0.2),
             o(rrect_d(8, 8, w - 16, h - 22, r), fill)]
    if header:
        hh = header[1]
        parts += [el('path', d='M%s,8 h%s a%s,%s 0 0 1 %s,%s v%s h-%s v-%s a%s,%s 0 0 1 %s,-%sZ' % (
            f(8 + r), f(w - 16 - 2 * r), r, r, r, r, f(hh - r), f(w - 16), f(hh - r), r, r, r, r), fill=header[0]),
            el('line', x1=8, y1=8 + hh, x2=w - 8, y2=8 + hh, stroke=INK, stroke_width=5),
            o(rrect_d(8, 8, w - 16, h - 22, r), 'none')]
    parts.append(hilite(rrect_d(8 + r, 16, (w - 16 - 2 * r) * 0.5, 10, 5)))
    return parts

def arrow_glyph(direction):
    def gl(cx, cy, r):
        s = 1 if direction == 'right' else -1
        d = 'M%s,%s L%s,%s M%s,%s L%s,%s L%s,%s' % (f(cx - s * r * 0.45), f(cy), f(cx + s * r * 0.42), f(cy),
                                                  f(cx + s * r * 0.05), f(cy - r * 0.4), f(cx + s * r * 0.45), f(cy), f(cx + s * r * 0.05), f(cy + r * 0.4))
        return wline(d, 22)
    return gl

# ---------------------------------------------------------------- narrator
save('ui/narrator_box.svg', svg(1500, 230, panel(1500, 230, P['paper'], r=60) + [
    el('path', d=rrect_d(28, 26, 1444, 166, 44), fill='none', stroke=P['sand'], stroke_width=4)]))
save('ui/narrator_back.svg', badge(190, P['skyDeep'], arrow_glyph('left')))
save('ui/narrator_forward.svg', badge(190, P['leaf'], arrow_glyph('right')))
save('ui/narrator_forward_glow.svg', svg(300, 300, [el('circle', cx=150, cy=150, r=150, fill='url(#g)')],
     [radial('g', [('0', P['glow'], 1), ('0.55', P['glow'], 0.75), ('1', P['glow'], 0)])]))

# ---------------------------------------------------------------- reading modes
def book(cx, cy, s, cover=P['berry']):
    return [o('M%s,%s Q%s,%s %s,%s Q%s,%s %s,%s V%s Q%s,%s %s,%s Q%s,%s %s,%sZ' % (
        f(cx - 95 * s), f(cy - 40 * s), f(cx - 45 * s), f(cy - 62 * s), f(cx), f(cy - 40 * s), f(cx + 45 * s), f(cy - 62 * s), f(cx + 95 * s), f(cy - 40 * s),
        f(cy + 45 * s), f(cx + 45 * s), f(cy + 25 * s), f(cx), f(cy + 45 * s), f(cx - 45 * s), f(cy + 25 * s), f(cx - 95 * s), f(cy + 45 * s)), cover),
        o('M%s,%s Q%s,%s %s,%s V%s Q%s,%s %s,%sZ M%s,%s Q%s,%s %s,%s V%s Q%s,%s %s,%sZ' % (
            f(cx - 85 * s), f(cy - 42 * s), f(cx - 40 * s), f(cy - 60 * s), f(cx), f(cy - 40 * s), f(cy + 34 * s), f(cx - 40 * s), f(cy + 14 * s), f(cx - 85 * s), f(cy + 34 * s),
            f(cx + 85 * s), f(cy - 42 * s), f(cx + 40 * s), f(cy - 60 * s), f(cx), f(cy - 40 * s), f(cy + 34 * s), f(cx + 40 * s), f(cy + 14 * s), f(cx + 85 * s), f(cy + 34 * s)), P['paper'], 4)] + \
        [el('line', x1=round(cx + sx * 20 * s), y1=round(cy + (k * 18 - 28) * s - (2 if sx < 0 else 2)), x2=round(cx + sx * 68 * s), y2=round(cy + (k * 18 - 36) * s),
            stroke=P['inkSoft'], stroke_width=4, stroke_linecap='round', opacity=0.6) for sx in (-1, 1) for k in range(3)]

def read_to_me(cx, cy, r):
    # an ear listening, with sound waves coming from the book
    ear = 'M%s,%s C%s,%s %s,%s %s,%s C%s,%s %s,%s %s,%s' % (
        f(cx - 28), f(cy - 40), f(cx - 30), f(cy - 120), f(cx + 62), f(cy - 128), f(cx + 56), f(cy - 60),
        f(cx + 52), f(cy - 28), f(cx + 20), f(cy - 26), f(cx + 18), f(cy + 2))
    return book(cx, cy + 80, 1.0) + [
        o(ear + ' C%s,%s %s,%s %s,%sZ' % (f(cx + 16), f(cy + 26), f(cx - 26), f(cy + 10), f(cx - 28), f(cy - 40)), P['peach']),
        el('path', d='M%s,%s C%s,%s %s,%s %s,%s' % (f(cx - 4), f(cy - 48), f(cx - 4), f(cy - 90), f(cx + 40), f(cy - 92), f(cx + 32), f(cy - 58)), fill='none', stroke=INK, stroke_width=5, stroke_linecap='round'),
        el('path', d='M%s,%s q-26,-30 0,-60' % (f(cx - 70), f(cy - 30)), fill='none', stroke='#FFFFFF', stroke_width=10, stroke_linecap='round'),
        el('path', d='M%s,%s q-40,-48 0,-96' % (f(cx - 100), f(cy - 12)), fill='none', stroke='#FFFFFF', stroke_width=10, stroke_linecap='round')]

def read_myself(cx, cy, r):
    # two big eyes looking down at the book
    out = book(cx, cy + 80, 1.0)
    for ex in (-42, 42):
        out += [el('circle', cx=cx + ex, cy=cy - 60, r=34, fill='#FFFFFF', stroke=INK, stroke_width=5),
                el('circle', cx=cx + ex, cy=cy - 44, r=16, fill=INK), el('circle', cx=cx + ex + 6, cy=cy - 50, r=5, fill='#FFFFFF')]
    out.append(el('path', d='M%s,%s q0,40 20,60' % (f(cx + 10), f(cy - 16)), fill='none', stroke='#FFFFFF', stroke_width=0, opacity=0))
    return [q for q in out if 'opacity="0"' not in q]

save('ui/read_to_me.svg', badge(380, P['skyDeep'], read_to_me))
save('ui/read_myself.svg', badge(380, P['simonOrange'], read_myself))

# ---------------------------------------------------------------- parents' area
def lock(cx, cy, r, s=1.0):
    return wline('M%s,%s v-%s a%s,%s 0 0 1 %s,0 v%s' % (f(cx - 26 * s), f(cy - 4 * s), f(16 * s), f(26 * s), f(26 * s), f(52 * s), f(16 * s)), 12 * s) + [
        wfill(rrect_d(cx - 42 * s, cy - 8 * s, 84 * s, 66 * s, 14 * s)),
        el('circle', cx=cx, cy=round(cy + 18 * s, 1), r=round(9 * s, 1), fill=INK),
        el('line', x1=cx, y1=round(cy + 24 * s, 1), x2=cx, y2=round(cy + 40 * s, 1), stroke=INK, stroke_width=round(7 * s, 1), stroke_linecap='round')]

save('ui/parents_button.svg', badge(150, P['inkSoft'], lambda cx, cy, r: lock(cx, cy - 8, r, 0.85)))

def speaker(cx, cy, r, on):
    out = [wfill('M%s,%s h28 l40,-36 v112 l-40,-36 h-28Z' % (f(cx - 66), f(cy - 20)))]
    if on:
        out += wline('M%s,%s q20,28 0,56' % (f(cx + 20), f(cy - 28)), 11) + wline('M%s,%s q36,50 0,100' % (f(cx + 42), f(cy - 50)), 11)
    else:
        out += wline('M%s,%s l52,52 M%s,%s l-52,52' % (f(cx + 14), f(cy - 26), f(cx + 66), f(cy - 26)), 12)
    return out

save('ui/sound_on.svg', badge(180, P['leaf'], lambda cx, cy, r: speaker(cx, cy, r, True)))
save('ui/sound_off.svg', badge(180, P['steelDeep'], lambda cx, cy, r: speaker(cx, cy, r, False)))

def reset(cx, cy, r):
    R = 40
    p_ = lambda a: (cx + R * math.cos(math.radians(a)), cy + R * math.sin(math.radians(a)))
    s0, e0 = p_(130), p_(50)
    out = wline('M%s,%s A%s,%s 0 1 1 %s,%s' % (f(round(s0[0], 1)), f(round(s0[1], 1)), R, R, f(round(e0[0], 1)), f(round(e0[1], 1))), 14)
    t = (-math.sin(math.radians(50)), math.cos(math.radians(50)))
    n = (math.cos(math.radians(50)), math.sin(math.radians(50)))
    tip = (e0[0] + t[0] * 30, e0[1] + t[1] * 30)
    b1 = (e0[0] + n[0] * 24 - t[0] * 4, e0[1] + n[1] * 24 - t[1] * 4)
    b2 = (e0[0] - n[0] * 24 - t[0] * 4, e0[1] - n[1] * 24 - t[1] * 4)
    out.append(wfill('M%sZ' % ' L'.join(pts([q]) for q in (tip, b1, b2))))
    return out

save('ui/reset.svg', badge(180, P['coral'], reset))

def credits(cx, cy, r):
    return [wfill(rrect_d(cx - 40, cy - 52, 80, 104, 12)),
            wfill(rounded_star(cx, cy - 16, 26, 11, 5, -90, 0.25), P['sun'], 3)] + \
        [el('line', x1=cx - 22, y1=cy + y, x2=cx + 22, y2=cy + y, stroke=P['inkSoft'], stroke_width=5, stroke_linecap='round') for y in (20, 36)]

save('ui/credits.svg', badge(180, P['grape'], credits))

def feedback(cx, cy, r):
    return [wfill('M%s,%s h92 a18,18 0 0 1 18,18 v48 a18,18 0 0 1 -18,18 h-50 l-26,22 v-22 h-16 a18,18 0 0 1 -18,-18 v-48 a18,18 0 0 1 18,-18Z' % (f(cx - 46), f(cy - 50))),
            wfill('M%s,%s C%s,%s %s,%s %s,%s C%s,%s %s,%s %s,%s C%s,%s %s,%s %s,%s C%s,%s %s,%s %s,%sZ' % (
                f(cx), f(cy + 18), f(cx - 22), f(cy + 2), f(cx - 26), f(cy - 10), f(cx - 18), f(cy - 22),
                f(cx - 10), f(cy - 30), f(cx - 2), f(cy - 24), f(cx), f(cy - 18),
                f(cx + 2), f(cy - 24), f(cx + 10), f(cy - 30), f(cx + 18), f(cy - 22),
                f(cx + 26), f(cy - 10), f(cx + 22), f(cy + 2), f(cx), f(cy + 18)), P['coral'], 3)]

save('ui/feedback.svg', badge(180, P['rose'], feedback))

def more_apps(cx, cy, r):
    out = []
    for i, (dx, dy) in enumerate(((-26, -26), (26, -26), (-26, 26), (26, 26))):
        out.append(wfill(rrect_d(cx + dx - 21, cy + dy - 21, 42, 42, 12), [P['sun'], P['mint'], P['rose'], '#FFFFFF'][i]))
    return out

save('ui/more_apps.svg', badge(180, P['skyDeep'], more_apps))

def web_link(cx, cy, r):
    return [wfill(circle_d(cx, cy, 50), P['sky'])] + [
        el('ellipse', cx=cx, cy=cy, rx=22, ry=50, fill='none', stroke=INK, stroke_width=4),
        el('line', x1=cx - 50, y1=cy, x2=cx + 50, y2=cy, stroke=INK, stroke_width=4),
        el('path', d='M%s,%s Q%s,%s %s,%s M%s,%s Q%s,%s %s,%s' % (f(cx - 42), f(cy - 26), f(cx), f(cy - 16), f(cx + 42), f(cy - 26),
                                                           f(cx - 42), f(cy + 26), f(cx), f(cy + 16), f(cx + 42), f(cy + 26)), fill='none', stroke=INK, stroke_width=4),
        ]

save('ui/web_link.svg', badge(180, P['leafDeep'], web_link))

def shield(cx, cy, s=1.0, fill='#FFFFFF'):
    return wfill('M%s,%s C%s,%s %s,%s %s,%s V%s C%s,%s %s,%s %s,%s C%s,%s %s,%s %s,%s V%s C%s,%s %s,%s %s,%sZ' % (
        f(cx), f(cy - 58 * s), f(cx + 18 * s), f(cy - 46 * s), f(cx + 34 * s), f(cy - 42 * s), f(cx + 50 * s), f(cy - 42 * s),
        f(cy + 2 * s), f(cx + 50 * s), f(cy + 32 * s), f(cx + 26 * s), f(cy + 52 * s), f(cx), f(cy + 62 * s),
        f(cx - 26 * s), f(cy + 52 * s), f(cx - 50 * s), f(cy + 32 * s), f(cx - 50 * s), f(cy + 2 * s),
        f(cy - 42 * s), f(cx - 34 * s), f(cy - 42 * s), f(cx - 18 * s), f(cy - 46 * s), f(cx), f(cy - 58 * s)), fill)

save('ui/privacy.svg', badge(180, P['grape'], lambda cx, cy, r: [shield(cx, cy, 1.05)] + lock(cx, cy - 2, r, 0.5)))

def seal():
    S = 200; c = 100
    ros = rounded_star(c, c, 92, 78, 16, -90, 0.3)
    parts = [el('path', d=rounded_star(c, c + 5, 92, 78, 16, -90, 0.3), fill=INK, opacity=0.22),
             o(ros, P['sun']),
             o(circle_d(c, c, 66), P['leaf']),
             el('circle', cx=c, cy=c, r=56, fill='none', stroke='#FFFFFF', stroke_width=4, stroke_dasharray=None),
             shield(c, c - 6, 0.62, '#FFFFFF')] + wline('M%s,%s l12,12 l24,-26' % (f(c - 18), f(c - 6)), 9, P['leaf'])
    return svg(S, S, parts)

save('ui/seal.svg', seal())
save('ui/close.svg', badge(150, P['coral'], lambda cx, cy, r: wline('M%s,%s L%s,%s M%s,%s L%s,%s' % (f(cx - 26), f(cy - 26), f(cx + 26), f(cy + 26), f(cx + 26), f(cy - 26), f(cx - 26), f(cy + 26)), 16)))

def trailer(cx, cy, r):
    return [wfill(rrect_d(cx - 56, cy - 40, 112, 80, 14), INK, 4)] + \
        [el('rect', x=cx - 50 + i * 22, y=cy - 36, width=12, height=8, rx=3, fill='#FFFFFF') for i in range(5)] + \
        [el('rect', x=cx - 50 + i * 22, y=cy + 28, width=12, height=8, rx=3, fill='#FFFFFF') for i in range(5)] + \
        [wfill('M%s,%s L%s,%s L%s,%sZ' % (f(cx - 14), f(cy - 20), f(cx + 22), f(cy), f(cx - 14), f(cy + 20)), P['sun'], 3)]

save('ui/trailer.svg', badge(180, P['berry'], trailer))

def store(cx, cy, r):
    return wline('M%s,%s v-12 a22,22 0 0 1 44,0 v12' % (f(cx - 22), f(cy - 20)), 9) + [
        wfill('M%s,%s h84 l8,74 a10,10 0 0 1 -10,10 h-80 a10,10 0 0 1 -10,-10Z' % (f(cx - 42), f(cy - 28)), '#FFFFFF'),
        wfill(rounded_star(cx, cy + 14, 22, 10, 5, -90, 0.25), P['sun'], 3)]

save('ui/store.svg', badge(180, P['honey'], store))

# ---------------------------------------------------------------- generic button and panels
def button():
    w, h = 420, 150
    defs = [clip('bt', [el('path', d=rrect_d(8, 6, w - 16, h - 22, 56))])]
    parts = [el('path', d=rrect_d(8, 18, w - 16, h - 24, 56), fill=INK, opacity=0.25),
             el('path', d=rrect_d(8, 6, w - 16, h - 22, 56), fill='#FFFFFF'),
             g([el('rect', x=0, y=h - 50, width=w, height=60, fill='#E4DDE6')], clip_path='url(#bt)'),
             hilite(rrect_d(50, 18, w * 0.45, 12, 6)),
             o(rrect_d(8, 6, w - 16, h - 22, 56), 'none')]
    return svg(w, h, parts, defs)

save('ui/button.svg', button())
save('ui/panel_frame.svg', svg(1500, 900, panel(1500, 900, P['paper'], (P['sky'], 150), 56)))
save('ui/pause_panel.svg', svg(900, 700, panel(900, 700, P['paper'], (P['lilac'], 130), 56)))

def more_apps_cell():
    w, h = 460, 440
    parts = panel(w, h, '#FFFFFF', r=40) + [
        o(rrect_d(34, 30, w - 68, 250, 26), P['cream'], 4),
        el('path', d='M%s,%s l60,-70 l44,50 l30,-30 l60,50Z' % (f(w / 2 - 97), f(230)), fill=P['sand'], opacity=0.8),
        el('circle', cx=w / 2 + 70, cy=100, r=24, fill=P['sand'], opacity=0.8)]
    return svg(w, h, parts)

save('ui/more_apps_cell.svg', more_apps_cell())

# ---------------------------------------------------------------- age gate
def age_gate():
    w, h = 1100, 860
    parts = panel(w, h, P['paper'], (P['lilac'], 140), 56)
    parts += [o(rrect_d(170, 178, 700, 150, 36), '#FFFFFF')]
    slots = []
    for i in range(4):
        x = 220 + i * 160
        parts += [o(rrect_d(x, 198, 120, 110, 22), P['cream'], 4), el('line', x1=x + 24, y1=288, x2=x + 96, y2=288, stroke=P['inkSoft'], stroke_width=5, stroke_linecap='round')]
        slots.append({'x': x + 60, 'y': 253})
    return svg(w, h, parts), slots

def keypad_key(glyph=None):
    S = 150
    defs = [clip('k', [el('path', d=rrect_d(6, 5, S - 12, S - 18, 36))])]
    parts = [el('path', d=rrect_d(6, 15, S - 12, S - 20, 36), fill=INK, opacity=0.25),
             el('path', d=rrect_d(6, 5, S - 12, S - 18, 36), fill='#FFFFFF'),
             g([el('rect', x=0, y=S - 44, width=S, height=50, fill='#E4DDE6')], clip_path='url(#k)'),
             hilite(rrect_d(28, 14, 60, 10, 5)),
             o(rrect_d(6, 5, S - 12, S - 18, 36), 'none')]
    if glyph:
        parts += glyph
    return svg(S, S, parts, defs)

ag, slots = age_gate()
save('ui/age_gate_panel.svg', ag)
save('ui/keypad_key.svg', keypad_key())
save('ui/keypad_back.svg', keypad_key([wfill('M44,66 L66,44 H108 a8,8 0 0 1 8,8 v28 a8,8 0 0 1 -8,8 H66Z', P['coral'], 4)] +
                                      [el('path', d='M78,56 l20,20 M98,56 l-20,20', fill='none', stroke='#FFFFFF', stroke_width=7, stroke_linecap='round')]))
keys = []
for r in range(2):
    for c in range(5):
        keys.append({'digit': (r * 5 + c + 1) % 10, 'x': 550 + (c - 2) * 170, 'y': 475 + r * 180})
savejson('ui/age_gate.json', {'size': {'width': 1100, 'height': 860}, 'title': {'x': 48, 'y': 8, 'width': 1004, 'height': 140},
                              'digitSlots': slots, 'keys': keys, 'backKey': {'x': 975, 'y': 253}})

# the portrait window's rim, drawn above Zibo's portrait and the play area it overlaps
def portrait_frame():
    S, B = 428, 24
    d = rrect_d(6, 6, S - 12, S - 12, 46) + ' ' + rrect_d(6 + B, 6 + B, S - 12 - 2 * B, S - 12 - 2 * B, 28)
    return svg(S, S, [el('path', d=rrect_d(8, 16, S - 16, S - 16, 46) + ' ' + rrect_d(6 + B, 6 + B, S - 12 - 2 * B, S - 12 - 2 * B, 28), fill=INK, opacity=0.2, fill_rule='evenodd'),
                      el('path', d=d, fill=P['honey'], stroke=INK, stroke_width=5, fill_rule='evenodd'),
                      hilite(rrect_d(40, 12, 200, 8, 4))])

save('ui/portrait_frame.svg', portrait_frame())

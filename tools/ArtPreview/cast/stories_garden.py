"""Stories in the orchard and the back garden: the apple, the wish bone, the barbecue, the bicycle."""
from svg_style import *
from story_canvas import W
from story_scenery import *
from story_props import *
from story_zibo import zibo, pose, to_scene, SCALE, GROUND
from story_poses import *




# ---- adam's apple: the juiciest apple, swallowed in one gulp ----

APPLES = [(-70, -250), (40, -300), (90, -200), (-20, -190), (-100, -170), (60, -250)]


def orchard(ctx):
    return (sky(ctx) + sun(ctx, 120, 100, 46) + cloud(ctx, 420, 90, 0.8) + hill(ctx, 430, 20, "mint", 21) +
            tree(ctx, 110, 480, 0.9, fruit=APPLES[:4]) + tree(ctx, 770, 470, 1.35, fruit=APPLES) +
            ground(ctx, 480, "leaf") + flowers(ctx, 13, 10, 510, 645, keep_clear=((300, 640),)))


PICK = pose(arms=[ARMS_DOWN[0], [(444, 395), (500, 300), (530, 210)]])
TO_MOUTH = pose(front_arms=(1,), arms=[ARMS_DOWN[0], [(444, 395), (560, 420), (470, 310)]])
CHEEKS = pose(arms=[[(196, 395), (118, 330), (150, 240)], [(444, 395), (522, 330), (490, 240)]])


def adams_apple(ctx, frame):
    scene = orchard(ctx)
    x = 400
    if frame == 1:
        hx, hy = to_scene(x, GROUND, 540, 190)
        return (scene + zibo(ctx, x, GROUND, SCALE, PICK, "smile", look=(14, -14)) +
                apple(ctx, hx, hy, 34) + star(ctx, hx + 30, hy - 30, 16, c("highlight")))
    if frame == 2:
        hx, hy = to_scene(x, GROUND, 430, 290)
        return (scene + zibo(ctx, x, GROUND, SCALE, TO_MOUTH, "gulp", look=(10, -4)) +
                apple(ctx, hx, hy, 34) + motion_lines(ctx, hx + 40, hy - 6, 60, 3, 20, 180))
    return (scene + zibo(ctx, x, GROUND, SCALE, CHEEKS, "surprised", look=(0, 14),
                         ailment="ADAMS_APPLE", grow=1.5))


# ---- wish bone: found in the garden at dusk, wished into his chest ----

def evening_garden(ctx, frame):
    stars = [(90, 80), (260, 150), (400, 60), (640, 120), (760, 60), (900, 170), (180, 260), (560, 230)]
    twinkle = "".join(star(ctx, sx, sy, 12 if (i + frame) % 3 else 18, c("glow")) for i, (sx, sy) in enumerate(stars))
    return (sky(ctx, "night", "grape") + twinkle + moon(ctx, 840, 100, 44) + hill(ctx, 430, 26, "grapeDeep", 5) +
            bush(ctx, 110, 470, 0.9, "leaf") + bush(ctx, 880, 475, 0.8, "leaf") + ground(ctx, 480, "leafDeep") +
            flowers(ctx, 17, 10, 510, 645, keep_clear=((300, 640),)))


HOLD_HIGH = pose(arms=[ARMS_DOWN[0], [(444, 395), (520, 310), (556, 214)]])
WISH = pose(head_tilt=-4, arms=[ARMS_DOWN[0], [(444, 395), (530, 330), (520, 240)]])


def wish_bone(ctx, frame):
    scene = evening_garden(ctx, frame)
    x = 470
    if frame == 1:
        bx, by = to_scene(x, GROUND, 560, 150)
        sparkle = star(ctx, bx - 70, by - 50, 16, c("glow")) + star(ctx, bx + 74, by - 10, 12, c("glow"))
        return (scene + zibo(ctx, x, GROUND, SCALE, HOLD_HIGH, "smile", look=(14, -14)) +
                ailment(ctx, "WISH_BONE", bx, by - 40, 0.8, 10) + sparkle)
    if frame == 2:
        bx, by = to_scene(x, GROUND, 530, 210)
        halo = ctx.radial([(0, c("glow"), 0.9), (0.5, c("glow"), 0.4), (1, c("glow"), 0)])
        return (scene + shooting_star(ctx, 820, 210) + f'<circle cx="{f(bx)}" cy="{f(by - 40)}" r="110" fill="url(#{halo})"/>' +
                zibo(ctx, x, GROUND, SCALE, WISH, "wish") + ailment(ctx, "WISH_BONE", bx, by - 40, 0.8, 10))
    px, py = to_scene(x, GROUND, 296, 392)
    return (scene + puff(ctx, px + 150, py - 30, 0.7) + puff(ctx, px - 170, py + 10, 0.55) +
            zibo(ctx, x, GROUND, SCALE, WOBBLY_KNEES, "surprised", look=(-10, 14), ailment="WISH_BONE", grow=1.6) +
            star(ctx, px + 70, py - 70, 14, c("glow")) + star(ctx, px - 80, py - 40, 12, c("glow")))


# ---- spare ribs: the barbecue, gobbled in one ----

def back_garden(ctx):
    fence = "".join(solid(ctx, f"M{x},300 L{x + 30},276 L{x + 60},300 V480 H{x} Z", c("cream"), ink_shade())
                    for x in range(-20, W + 20, 78))
    return (sky(ctx) + cloud(ctx, 200, 90, 0.8) + cloud(ctx, 760, 70, 0.7) + fence +
            f'<rect x="-10" y="350" width="{W + 20}" height="18" fill="{c("sand")}" {line_attrs(ctx, 4)}/>' +
            ground(ctx, 470, "leaf", 4) + flowers(ctx, 23, 8, 510, 645, keep_clear=((250, 660),)))


def _rib(ctx, x, y, k, rot):
    return ailment(ctx, "SPARE_RIBS", x, y, k, rot)


STICKY = pose(arms=[ARMS_DOWN[0], [(444, 395), (500, 330), (410, 290)]], front_arms=(1,))
GOBBLE = pose(arms=[ARMS_OUT[0], [(444, 395), (520, 330), (580, 250)]])


def spare_ribs(ctx, frame):
    scene = back_garden(ctx)
    x = 430
    bbq = grill(ctx, 820, 620, frame)
    tbl = table(ctx, 20, 500, 180, 150, "coral", cloth="highlight")
    if frame == 1:
        hx, hy = to_scene(x, GROUND, 400, 280)
        drips = "".join(dot(ctx, hx + dx, hy + dy, 7, 9, c("sauce")) for dx, dy in ((-20, 22), (14, 30)))
        return (scene + bbq + _rib(ctx, 820, 436, 0.75, 0) + tbl + plate(ctx, 110, 496) + _rib(ctx, 110, 476, 0.45, 0) +
                zibo(ctx, x, GROUND, SCALE, STICKY, "laugh") + _rib(ctx, hx + 40, hy - 20, 0.55, 30) + drips)
    if frame == 2:
        mx, my = to_scene(x, GROUND, 320, 272)
        arc = dotted_arc(ctx, (mx + 200, my - 150), (mx + 150, my - 40), (mx + 60, my - 10))
        return (scene + bbq + tbl + plate(ctx, 110, 496) + arc +
                zibo(ctx, x, GROUND, SCALE, GOBBLE, "gulp", look=(16, -12)) + _rib(ctx, mx + 220, my - 170, 0.9, -30))
    return (scene + bbq + tbl + plate(ctx, 110, 496) +
            zibo(ctx, x, GROUND, SCALE, pose(arms=HANDS_ON_TUMMY), "surprised", look=(-12, 14), ailment="SPARE_RIBS", grow=1.6))


# ---- wrenched ankle: mending the bicycle, tripping on the spanner ----

def yard(ctx):
    return (sky(ctx) + sun(ctx, 880, 90, 44) + cloud(ctx, 260, 100, 0.8) + hill(ctx, 440, 22, "mint", 31) +
            tree(ctx, 90, 470, 0.8) + ground(ctx, 480, "leaf") +
            f'<path d="M-10,640 L380,520 L620,520 L1000,640 V670 H-10 Z" fill="{c("sand")}" {line_attrs(ctx)}/>')


MEND = pose(arms=[ARMS_DOWN[0], [(444, 395), (540, 450), (610, 420)]])
TRIP = pose(lean=14, head_tilt=10, bob=-6, arms=[[(196, 395), (110, 330), (70, 250)], [(444, 395), (540, 340), (600, 260)]],
            legs=[[(258, 610), (250, 690), (240, 752)], [(382, 610), (460, 660), (520, 640)]], feet=[(-1, 0), (1, -30)])


def wrenched_ankle(ctx, frame):
    scene = yard(ctx) + bicycle(ctx, 760, 600) + toolbox(ctx, 120, 620)
    x = 420
    if frame == 1:
        hx, hy = to_scene(x, GROUND, 640, 420)
        return (scene + zibo(ctx, x, GROUND, SCALE, MEND, "smile", look=(16, 6)) +
                ailment(ctx, "WRENCHED_ANKLE", hx + 40, hy, 0.75, 20))
    if frame == 2:
        return (scene + zibo(ctx, x, GROUND, SCALE, TRIP, "surprised", look=(10, -14)) +
                ailment(ctx, "WRENCHED_ANKLE", 680, 100, 0.8, 60) +
                stroke(ctx, "M590,170 q30,-60 80,-56", 7, c("highlight")) + stroke(ctx, "M770,120 q12,40 -16,74", 7, c("highlight")) +
                burst(ctx, 540, 610, 36))
    return (scene + zibo(ctx, x, GROUND, SCALE, WOBBLY_KNEES, "sorry", look=(-12, 14),
                         ailment="WRENCHED_ANKLE", grow=2.0))


STORIES = {"ADAMS_APPLE": adams_apple, "WISH_BONE": wish_bone, "SPARE_RIBS": spare_ribs, "WRENCHED_ANKLE": wrenched_ankle}

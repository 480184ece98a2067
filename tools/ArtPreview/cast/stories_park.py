"""Stories out in the park and the meadow: the toy horse, the raindrop, the red balloon."""
from svg_style import *
from story_scenery import *
from story_props import *
from story_zibo import zibo, pose, SCALE, GROUND
from story_poses import *



def park(ctx, keep_clear=()):
    return (sky(ctx) + sun(ctx, 850, 110) + cloud(ctx, 170, 120, 0.9) + cloud(ctx, 600, 80, 0.7) +
            hill(ctx, 420, 24, "mint", 3) + tree(ctx, 90, 470, 0.8) + tree(ctx, 880, 455, 0.7) +
            bush(ctx, 770, 480, 0.7) + ground(ctx, 470, "leaf") +
            flowers(ctx, 5, 14, 500, 645, keep_clear=keep_clear))


# ---- charlie horse: galloping round the park, a tiny toy horse gallops into his thigh ----

GALLOP = pose(lean=-8, head_tilt=-6, bob=-20,
              arms=[[(196, 395), (120, 330), (80, 250)], [(444, 395), (520, 470), (560, 420)]],
              legs=[[(258, 610), (232, 690), (210, 760)], [(382, 610), (470, 640), (470, 730)]],
              feet=[(-1, -10), (1, 20)])
HOLD_STICK = pose(arms=[ARMS_DOWN[0], [(444, 395), (520, 470), (560, 420)]])
LOOK_AT_THIGH = pose(head_tilt=-4, arms=[[(196, 395), (110, 450), (60, 520)], ARMS_DOWN[1]])


def _stick(ctx):
    return hobby_horse(ctx, 640, 290, (30, 800), -8, 1.6)


def charlie_horse(ctx, frame):
    scene = park(ctx)
    if frame == 1:
        return (scene + motion_lines(ctx, 290, 430, 110, 3, 36) +
                zibo(ctx, 470, GROUND, SCALE, GALLOP, "laugh", under=_stick))
    if frame == 2:
        return (scene + zibo(ctx, 400, GROUND, SCALE, HOLD_STICK, "surprised", look=(14, 12), under=_stick) +
                ailment(ctx, "CHARLIE_HORSE", 730, 480, 1.3, -18) + motion_lines(ctx, 860, 510, 90, 3, 30, 200))
    return (scene + hobby_horse(ctx, 720, 540, (990, 630), 6) +
            zibo(ctx, 400, GROUND, SCALE, LOOK_AT_THIGH, "surprised", look=(-10, 14),
                 ailment="CHARLIE_HORSE", grow=2.2, wiggle=True))


# ---- water on the knee: splashing in puddles, a cheeky raindrop hides in his knee ----

def rainy_day(ctx, frame):
    return (sky(ctx, "lilac", "sky") + cloud(ctx, 180, 90, 1.1, c("ziboBelly")) + cloud(ctx, 560, 60, 0.9, c("ziboBelly")) +
            cloud(ctx, 880, 110, 1.0, c("ziboBelly")) + hill(ctx, 430, 20, "mint", 7) + bush(ctx, 120, 470, 0.8) +
            bush(ctx, 860, 470, 0.9) + ground(ctx, 470, "leaf") + puddle(ctx, 170, 600, 110, 26) +
            puddle(ctx, 820, 560, 90, 22) + rain(ctx, 3, frame, (0, 120, 990, 480), 26))


SPLASHING = pose(arms=ARMS_OUT, legs=[[(258, 610), (236, 690), (226, 752)], [(382, 610), (404, 690), (414, 752)]],
                 feet=[(-1, -6), (1, 6)])
KNEE_LOOK = pose(head_tilt=5, arms=[ARMS_DOWN[0], [(444, 395), (500, 490), (470, 580)]])


def water_on_the_knee(ctx, frame):
    scene = rainy_day(ctx, frame)
    big_puddle = puddle(ctx, 470, 612, 190, 36)
    if frame == 1:
        return (scene + big_puddle + splash(ctx, 470, 600, 1.3) +
                zibo(ctx, 470, 540, SCALE, JUMP, "laugh", floor=GROUND))
    if frame == 2:
        return (scene + big_puddle + splash(ctx, 470, 610, 0.8) +
                zibo(ctx, 470, GROUND, SCALE, SPLASHING, "laugh") +
                ailment(ctx, "WATER_ON_THE_KNEE", 650, 470, 0.85, 20) + motion_lines(ctx, 660, 410, 80, 3, 24, 120))
    return (scene + big_puddle +
            zibo(ctx, 470, GROUND, SCALE, KNEE_LOOK, "surprised", look=(12, 14),
                 ailment="WATER_ON_THE_KNEE", grow=1.6, wiggle=True))


# ---- broken heart: the red balloon flies off on the wind ----

def windy_meadow(ctx):
    return (sky(ctx) + cloud(ctx, 200, 100, 0.8) + cloud(ctx, 760, 150, 0.7) + hill(ctx, 440, 30, "mint", 11) +
            tree(ctx, 110, 470, 0.75) + bush(ctx, 250, 478, 0.6) + bush(ctx, 900, 482, 0.8) + ground(ctx, 480, "leaf") +
            flowers(ctx, 9, 12, 510, 645))


HOLD_UP = pose(arms=[ARMS_DOWN[0], [(444, 395), (510, 320), (540, 230)]])
REACH = pose(lean=5, head_tilt=6, arms=[[(196, 395), (150, 300), (150, 200)], [(444, 395), (520, 300), (580, 210)]])
DROOP = pose(head_tilt=-3, arms=[[(196, 395), (140, 480), (130, 566)], [(444, 395), (500, 482), (510, 566)]])


def broken_heart(ctx, frame):
    scene = windy_meadow(ctx)
    if frame == 1:
        return (scene + balloon(ctx, 650, 100, 70, (606, 246)) + heart(ctx, 280, 220, 1.3) + heart(ctx, 760, 270, 1.0) +
                zibo(ctx, 470, GROUND, SCALE, HOLD_UP, "smile", look=(10, -8)))
    if frame == 2:
        return (scene + swirl(ctx, 300, 200, 1.3) + swirl(ctx, 620, 330, 1.0) + leaf(ctx, 250, 300, 1.2, 30) +
                leaf(ctx, 420, 150, 1.0, -20) + balloon(ctx, 820, 90, 60, (720, 260)) +
                zibo(ctx, 470, GROUND, SCALE, REACH, "surprised", look=(16, -12)))
    return (scene + balloon(ctx, 900, 60, 22, (880, 120)) +
            zibo(ctx, 440, GROUND, SCALE, DROOP, "sorry", look=(18, -10), ailment="BROKEN_HEART", grow=1.6))


STORIES = {"CHARLIE_HORSE": charlie_horse, "WATER_ON_THE_KNEE": water_on_the_knee, "BROKEN_HEART": broken_heart}

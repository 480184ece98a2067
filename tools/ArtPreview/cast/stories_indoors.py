"""Stories indoors: the living room, the gym, the writing desk, the bakery and the stage."""
from svg_style import *
from story_canvas import H
from story_scenery import *
from story_props import *
from story_furniture import *
from story_zibo import zibo, pose, to_scene, SCALE, GROUND
from story_poses import *
from ailment_drawings import butterfly

FLOOR = 470         # where the back wall meets the floor



# ---- funny bone: a joke on the television, an elbow bumped on a chair ----

def living_room(ctx, frame):
    return (wall(ctx, "peach", "cream", FLOOR) + window(ctx, 80, 80, 200, 190) + floor(ctx, FLOOR) +
            rug(ctx, 500, 600, 330, 46) + television(ctx, 830, 520, frame))


GIGGLE = pose(lean=-4, head_tilt=-6, arms=HANDS_ON_TUMMY, front_arms=(0, 1))
BUMP = pose(arms=[[(196, 395), (100, 470), (150, 560)], ARMS_DOWN[1]])
ELBOW_LOOK = pose(head_tilt=-6, arms=[[(196, 395), (110, 470), (160, 390)], ARMS_DOWN[1]])


def funny_bone(ctx, frame):
    scene = living_room(ctx, frame)
    x = 520
    seat = chair(ctx, 360, 620)
    if frame == 1:
        return (scene + seat + zibo(ctx, x, GROUND, SCALE, GIGGLE, "laugh"))
    if frame == 2:
        ex, ey = to_scene(x, GROUND, 100, 470)
        return (scene + seat + zibo(ctx, x, GROUND, SCALE, BUMP, "surprised", look=(-16, 4)) + burst(ctx, ex - 6, ey, 40))
    return (scene + seat + zibo(ctx, x, GROUND, SCALE, ELBOW_LOOK, "surprised", look=(-18, 4),
                                ailment="FUNNY_BONE", grow=1.7, wiggle=True))


# ---- pulled muscle: the heaviest weights in the gym ----

def gym(ctx):
    rack = dumbbell(ctx, 820, 420, 0.8) + dumbbell(ctx, 820, 360, 0.8, "simonTeal") + dumbbell(ctx, 820, 300, 0.8, "coral")
    return (wall(ctx, "mint", "highlight", FLOOR) + wall_bars(ctx, 50, FLOOR, 180, 360) + floor(ctx, FLOOR, "sand", line="wood") +
            tube(ctx, [(760, FLOOR), (760, 270)], 14, c("steelDeep")) + tube(ctx, [(880, FLOOR), (880, 270)], 14, c("steelDeep")) +
            rack + mat(ctx, 240, 630, 520))


FLEX = pose(arms=[[(196, 395), (110, 380), (140, 280)], [(444, 395), (530, 380), (500, 280)]])
LIFT = pose(bob=-6, front_arms=(0, 1), arms=[[(196, 395), (120, 470), (200, 380)], [(444, 395), (520, 470), (440, 380)]],
            legs=[[(258, 610), (210, 690), (222, 752)], [(382, 610), (430, 690), (418, 752)]], feet=[(-1, -4), (1, 4)])
ARM_LOOK = pose(head_tilt=6, arms=[ARMS_DOWN[0], [(444, 395), (540, 450), (600, 380)]])


def pulled_muscle(ctx, frame):
    scene = gym(ctx)
    x = 460
    if frame == 1:
        return scene + barbell(ctx, 740, 596, 150, 54) + zibo(ctx, x, GROUND, SCALE, FLEX, "smile")
    if frame == 2:
        bx, by = to_scene(x, GROUND, 320, 372)
        return (scene + zibo(ctx, x, GROUND, SCALE, LIFT, "strain") + barbell(ctx, bx, by, 230, 86, 0) +
                _arms_over_bar(ctx, x))
    return (scene + barbell(ctx, 740, 596, 150, 54) +
            zibo(ctx, x, GROUND, SCALE, ARM_LOOK, "surprised", look=(16, 10), ailment="PULLED_MUSCLE", grow=2.1))


def _arms_over_bar(ctx, x):
    """The hands close round the bar: drawn again over it."""
    return "".join(solid(ctx, ellipse_d(*to_scene(x, GROUND, hx, 372), 22, 21), c("ziboSkin"), c("ziboSkinShade"))
                   for hx in (214, 426))


# ---- writer's cramp: a long story, page by page ----

DESK_TOP = 580
SEATED = 700        # Zibo's feet, hidden behind the desk


def study(ctx):
    return (wall(ctx, "sky", "ziboBelly", FLOOR) + window(ctx, 680, 60, 220, 200) + bookshelf(ctx, 40, 90, 230, 330) +
            floor(ctx, FLOOR, "wood"))


WRITE = pose(front_arms=(1,), arms=[ARMS_DOWN[0], [(444, 395), (540, 500), (430, 540)]])
WRITE_FAST = pose(head_tilt=4, front_arms=(1,), arms=[ARMS_DOWN[0], [(444, 395), (550, 510), (450, 540)]])
SHOW_WRIST = pose(head_tilt=6, arms=[ARMS_DOWN[0], [(444, 395), (560, 440), (560, 330)]])


def writers_cramp(ctx, frame):
    scene = study(ctx)
    x = 470
    table_front = desk(ctx, 150, DESK_TOP, 690, H + 20)
    stacks = paper_stack(ctx, 190, DESK_TOP, 12) + paper_stack(ctx, 670, DESK_TOP, 14)
    if frame == 1:
        hx, hy = to_scene(x, SEATED, 430, 540)
        return (scene + zibo(ctx, x, SEATED, SCALE, WRITE, "smile", look=(6, 18)) + table_front +
                page(ctx, 360, DESK_TOP - 40, 190, 60, -4, "dragon") + paper_stack(ctx, 670, DESK_TOP, 3) +
                placed(ctx, _pencil, hx - 10, hy - 26, 1.0, 60))
    if frame == 2:
        hx, hy = to_scene(x, SEATED, 450, 540)
        twist = "".join(stroke(ctx, f"M{f(hx + dx)},{f(hy + dy)} a18,18 0 1 1 18,18", 6, c("highlight"))
                        for dx, dy in ((-70, -70), (50, -90)))
        return (scene + zibo(ctx, x, SEATED, SCALE, WRITE_FAST, "nervous", look=(6, 18)) + table_front + stacks +
                page(ctx, 370, DESK_TOP - 40, 190, 60, 3, "dragon") + placed(ctx, _pencil, hx - 10, hy - 26, 1.0, 40) + twist)
    return (scene + zibo(ctx, x, SEATED, SCALE, SHOW_WRIST, "surprised", look=(18, -4), ailment="WRITERS_CRAMP",
                         grow=1.8) + table_front + stacks)


def _pencil(ctx):
    return (solid(ctx, "M-60,-9 H40 L62,0 L40,9 H-60 Z", c("sun"), ink_shade()) + solid(ctx, "M48,-5 L62,0 L48,5 Z", INK) +
            solid(ctx, "M-78,-9 H-60 V9 H-78 Z", c("rose")))


# ---- bread basket: the smell of the bakery ----

def bakery(ctx):
    return (wall(ctx, "cream", "sand", FLOOR) + bakery_shelves(ctx, 560, 150, 400) + floor(ctx, FLOOR, "woodDeep", line="wood"))


SNIFF = pose(lean=-4, head_tilt=-8, arms=ARMS_DOWN)
MUNCH = pose(front_arms=(0, 1), arms=[[(196, 395), (140, 470), (250, 330)], [(444, 395), (500, 470), (390, 330)]])


def bread_basket(ctx, frame):
    scene = bakery(ctx)
    x = 470
    shop = counter(ctx, 20, 440, 260, 650)
    basket = ailment(ctx, "BREAD_BASKET", 150, 380, 0.9)
    if frame == 1:
        nx, ny = to_scene(x, GROUND, 300, 200)
        smell = stroke(ctx, f"M200,330 C260,250 300,330 {f(nx - 120)},{f(ny + 40)} S{f(nx - 60)},{f(ny)} {f(nx - 40)},{f(ny)}",
                       10, c("honey"), 'stroke-opacity="0.8"')
        return (scene + shop + basket + steam(ctx, 120, 300, colour="honey") + steam(ctx, 190, 290, 0.8, "honey") + smell +
                zibo(ctx, x, GROUND, SCALE, SNIFF, "laugh"))
    if frame == 2:
        mx, my = to_scene(x, GROUND, 320, 290)
        crumbs = "".join(dot(ctx, mx + dx, my + dy, 6, 5, c("honey")) for dx, dy in ((-70, 40), (60, 60), (-40, 110), (90, 20)))
        return (scene + shop + roll(ctx, 90, 432) + zibo(ctx, x, GROUND, SCALE, MUNCH, "gulp", look=(0, 10)) +
                loaf(ctx, mx, my + 14, 0.9) + crumbs)
    return (scene + shop + zibo(ctx, x, GROUND, SCALE, pose(arms=HANDS_ON_TUMMY), "sorry", look=(0, 14),
                                ailment="BREAD_BASKET", grow=1.5))


# ---- butterflies in the stomach: the show ----

NERVOUS = pose(arms=[[(196, 395), (150, 480), (210, 560)], [(444, 395), (490, 480), (430, 560)]])
FLUTTER = pose(lean=-3, head_tilt=-5, arms=ARMS_OUT, legs=WOBBLY_KNEES["legs"])


def butterflies_in_the_stomach(ctx, frame):
    scene = stage(ctx, frame)
    x = 430
    mic = microphone(ctx, 680, 640, 330)
    flutter = [(170, 300, 1.2, -20, "sun", "orange"), (800, 240, 1.1, 20, "mint", "leaf"), (690, 470, 1.0, 10, "lilac", "grape")]
    if frame == 1:
        return scene + zibo(ctx, x, GROUND, SCALE, NERVOUS, "nervous", look=(0, 6)) + mic
    if frame == 2:
        tx, ty = to_scene(x, GROUND, 320, 520)
        wobble = "".join(stroke(ctx, f"M{f(tx + sd * 130)},{f(ty - 20)} q{f(sd * 14)},20 0,40", 7, c("glow"))
                         for sd in (-1, 1))
        return (scene + zibo(ctx, x, GROUND, SCALE, FLUTTER, "surprised", look=(0, 14)) + mic + wobble +
                "".join(placed(ctx, lambda ctx, w=w, sp=sp: butterfly(ctx, 0, 0, 1, 0, c(w), c(sp)), bx, by, k, r)
                        for bx, by, k, r, w, sp in flutter))
    return (scene + zibo(ctx, x, GROUND, SCALE, pose(arms=HANDS_ON_TUMMY), "surprised", look=(0, 14),
                         ailment="BUTTERFLIES_IN_THE_STOMACH", grow=2.0, wiggle=True) + mic +
            placed(ctx, lambda ctx: butterfly(ctx, 0, 0, 1, 0, c("lilac"), c("grape")), 210, 250, 0.9, -16))


STORIES = {"FUNNY_BONE": funny_bone, "PULLED_MUSCLE": pulled_muscle, "WRITERS_CRAMP": writers_cramp,
           "BREAD_BASKET": bread_basket, "BUTTERFLIES_IN_THE_STOMACH": butterflies_in_the_stomach}

"""Poses shared by several story pictures, in body units (see zibo_figure.STAND)."""
from story_zibo import pose

ARMS_UP = [[(200, 392), (128, 318), (104, 226)], [(440, 392), (512, 318), (536, 226)]]
ARMS_DOWN = [[(196, 395), (124, 482), (96, 566)], [(444, 395), (516, 482), (544, 566)]]
ARMS_OUT = [[(196, 395), (110, 440), (40, 420)], [(444, 395), (530, 440), (600, 420)]]
# both hands before the chest, as if holding something up to look at it
HANDS_TOGETHER = [[(196, 395), (170, 500), (282, 446)], [(444, 395), (470, 500), (358, 446)]]
# hands on the tummy
HANDS_ON_TUMMY = [[(196, 395), (150, 500), (240, 560)], [(444, 395), (490, 500), (400, 560)]]

HOORAY = pose(arms=ARMS_UP)
JUMP = pose(bob=-10, arms=ARMS_UP,
            legs=[[(258, 610), (206, 676), (226, 744)], [(382, 610), (434, 676), (414, 744)]],
            feet=[(-1, -14), (1, 14)])
WOBBLY_KNEES = pose(legs=[[(258, 610), (226, 690), (246, 752)], [(382, 610), (414, 690), (394, 752)]])

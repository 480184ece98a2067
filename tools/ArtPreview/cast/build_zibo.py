"""Writes Zibo's pictures and anchors.json into assets/art. Run from anywhere: python3 build_zibo.py"""
import sys

sys.dont_write_bytecode = True
import copy, json
from svg_style import *
from zibo_figure import *

OUT = f"{ART}/zibo"


def picture(name, w, h, draw):
    ctx = Ctx()
    body = draw(ctx)
    write(f"{OUT}/{name}.svg", document(w, h, ctx, body))


def face_parts(ctx, eyes="open", lit=False, pain=False):
    out = ""
    if eyes == "open":
        out += eyes_open(ctx, *EYES)
    elif eyes == "happy":
        out += eyes_happy(ctx, *EYES)
    elif eyes == "up":
        out += eyes_open(ctx, *EYES, look=(0, -8))
    if pain:
        out += pain_face(ctx, *FACE_PAIN)
    out += nose(ctx, *NOSE, lit)
    return out


picture("body", W, H, lambda ctx: figure(ctx, STAND))
picture("eyes_open", EYES_W, EYES_H, lambda ctx: eyes_open(ctx, EYES_W / 2, EYES_H / 2))
picture("eyes_closed", EYES_W, EYES_H, lambda ctx: eyes_closed(ctx, EYES_W / 2, EYES_H / 2))
picture("nose", NOSE_SIZE, NOSE_SIZE, lambda ctx: nose(ctx, NOSE_SIZE / 2, NOSE_SIZE / 2, False))
picture("nose_red", NOSE_SIZE, NOSE_SIZE, lambda ctx: nose(ctx, NOSE_SIZE / 2, NOSE_SIZE / 2, True))
picture("face_pain", PAIN_W, PAIN_H, lambda ctx: pain_face(ctx, PAIN_W / 2, PAIN_H / 2))
picture("sweat_drop", SWEAT_W, SWEAT_H, lambda ctx: sweat_drop(ctx, SWEAT_W / 2, SWEAT_H / 2))

# Dancing: whole pictures, face included.
HOORAY = copy.deepcopy(STAND)
HOORAY.update(bob=-14, mouth="laugh",
              arms=[[(200, 392), (128, 318), (104, 226)], [(440, 392), (512, 318), (536, 226)]],
              legs=[[(258, 610), (226, 688), (210, 748)], [(382, 610), (414, 688), (430, 748)]],
              feet=[(-1, -8), (1, 8)])
SWAY_LEFT = copy.deepcopy(STAND)
SWAY_LEFT.update(lean=-7, head_tilt=-6, mouth="laugh",
                 arms=[[(200, 392), (124, 320), (96, 228)], [(440, 398), (514, 446), (566, 498)]],
                 legs=[[(258, 610), (252, 690), (248, 752)], [(382, 606), (452, 640), (446, 716)]],
                 feet=[(-1, 0), (1, -14)])
SWAY_RIGHT = copy.deepcopy(STAND)
SWAY_RIGHT.update(lean=7, head_tilt=6, mouth="ooh",
                  arms=[[(200, 398), (126, 446), (74, 498)], [(440, 392), (516, 320), (544, 228)]],
                  legs=[[(258, 606), (188, 640), (194, 716)], [(382, 610), (388, 690), (392, 752)]],
                  feet=[(-1, 14), (1, 0)])

for name, pose, eyes in (("dance_1", HOORAY, "up"), ("dance_2", SWAY_LEFT, "happy"), ("dance_3", SWAY_RIGHT, "open")):
    picture(name, W, H, lambda ctx, pose=pose, eyes=eyes: figure(ctx, pose, face_parts(ctx, eyes)))

# Head and shoulders for the play scenes' frame.
P = 378
SCALE = 0.84


def portrait(ctx, lit):
    ctx.k = SCALE
    face = face_parts(ctx, "open", lit=lit, pain=lit)
    tx, ty = P / 2 - 320 * SCALE, 10.0
    return f'<g transform="translate({f(tx)},{f(ty)}) scale({SCALE})">{figure(ctx, STAND, face)}</g>'


picture("portrait", P, P, lambda ctx: portrait(ctx, False))
picture("portrait_red_nose", P, P, lambda ctx: portrait(ctx, True))

ANCHORS = {
    "body": {"width": W, "height": H},
    "parts": {
        "eyes": {"x": EYES[0], "y": EYES[1]},
        "nose": {"x": NOSE[0], "y": NOSE[1]},
        "face_pain": {"x": FACE_PAIN[0], "y": FACE_PAIN[1]},
        "sweat_1": {"x": 198, "y": 96},
        "sweat_2": {"x": 446, "y": 90},
        "sweat_3": {"x": 466, "y": 146},
    },
    "ailments": {
        "CHARLIE_HORSE": {"x": 246, "y": 664, "rotation": 0},
        "WATER_ON_THE_KNEE": {"x": 396, "y": 692, "rotation": 0},
        "SPARE_RIBS": {"x": 220, "y": 462, "rotation": -12},
        "FUNNY_BONE": {"x": 122, "y": 482, "rotation": -35},
        "WRENCHED_ANKLE": {"x": 240, "y": 756, "rotation": -20},
        "WISH_BONE": {"x": 296, "y": 392, "rotation": 0},
        "BROKEN_HEART": {"x": 400, "y": 418, "rotation": 8},
        "PULLED_MUSCLE": {"x": 492, "y": 452, "rotation": 50},
        "WRITERS_CRAMP": {"x": 544, "y": 566, "rotation": 0},
        "ADAMS_APPLE": {"x": 320, "y": 318, "rotation": 0},
        "BREAD_BASKET": {"x": 320, "y": 502, "rotation": 0},
        "BUTTERFLIES_IN_THE_STOMACH": {"x": 324, "y": 590, "rotation": 0},
    },
}


def anchors_text(anchors):
    """One entry a line, so the file stays easy to read and to review."""
    lines = ["{", f'  "body": {json.dumps(anchors["body"])},']
    for group in ("parts", "ailments"):
        entries = [f'    "{k}": {json.dumps(v)}' for k, v in anchors[group].items()]
        tail = "," if group == "parts" else ""
        lines += [f'  "{group}": {{', ",\n".join(entries), f"  }}{tail}"]
    return "\n".join(lines + ["}", ""])


write(f"{OUT}/anchors.json", anchors_text(ANCHORS))

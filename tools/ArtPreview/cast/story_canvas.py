"""The story picture: a full-bleed scene that fills the book's picture window exactly."""
import json
from svg_style import *

_WINDOW = json.load(open(f"{ART}/backgrounds/story.json"))["picture"]
W, H = _WINDOW["width"], _WINDOW["height"]
CORNER = 20         # the window's corner radius: the picture's corners follow it


def rounded_rect_d(x, y, w, h, r):
    return (f"M{f(x + r)},{f(y)} H{f(x + w - r)} A{f(r)},{f(r)} 0 0 1 {f(x + w)},{f(y + r)} V{f(y + h - r)} "
            f"A{f(r)},{f(r)} 0 0 1 {f(x + w - r)},{f(y + h)} H{f(x + r)} A{f(r)},{f(r)} 0 0 1 {f(x)},{f(y + h - r)} "
            f"V{f(y + r)} A{f(r)},{f(r)} 0 0 1 {f(x + r)},{f(y)} Z")


def linear(ctx, stops, x2=0, y2=1):
    """A vertical (or any) gradient between palette colours; returns its id."""
    i = ctx.uid("fade")
    s = "".join(f'<stop offset="{o}" stop-color="{col}" stop-opacity="{op}"/>' for o, col, op in stops)
    ctx.defs.append(f'<linearGradient id="{i}" x1="0" y1="0" x2="{x2}" y2="{y2}">{s}</linearGradient>')
    return i


def story_picture(ctx, scene):
    """Clips the scene to the window's rounded shape and draws the window's rim over it. The rim is centred on
    the canvas edge, so the half that shows here meets the half that the book page draws outside the window."""
    edge = rounded_rect_d(0, 0, W, H, CORNER)
    cid = ctx.clip(f'<path d="{edge}"/>')
    return (f'<g clip-path="url(#{cid})">{scene}</g>'
            f'<path d="{edge}" fill="none" {line_attrs(ctx, OUTLINE)}/>')


def write_story(path, draw):
    ctx = Ctx()
    body = story_picture(ctx, draw(ctx))
    write(path, document(W, H, ctx, body))

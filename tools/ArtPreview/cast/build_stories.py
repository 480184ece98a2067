"""Writes the three how-it-happened pictures of every ailment into assets/art/ailments/<name>/story_N.svg.
Run from anywhere: python3 build_stories.py [AILMENT_NAME ...]"""
import sys

sys.dont_write_bytecode = True
from svg_style import ART
from story_canvas import write_story
import stories_park, stories_garden, stories_indoors

STORIES = {**stories_park.STORIES, **stories_garden.STORIES, **stories_indoors.STORIES}

wanted = sys.argv[1:] or list(STORIES)
for name in wanted:
    draw = STORIES[name]
    for frame in (1, 2, 3):
        write_story(f"{ART}/ailments/{name.lower()}/story_{frame}.svg", lambda ctx, frame=frame: draw(ctx, frame))

import sys, json
sys.argv = ['x']
from geo import *
import mazes, frames
from shapely.geometry import Point, box
# mazes: a disc of radius 0.65 units (line tip corridor 1.3) can travel from handle to goal
for name in mazes.MAZES:
    mz = mazes.build(name)
    free = box(0, 0, mazes.W, mazes.H).difference(mz['walls'].buffer(2.5))  # outline half width
    for rad in (70, 75, 80, 85):
        core = free.buffer(-rad)
        parts = [core] if core.geom_type == 'Polygon' else list(core.geoms)
        ok = any(p.contains(Point(mz['handle'])) and p.contains(Point(mz['goal'])) for p in parts)
        print(name, 'clear width', 2 * rad, 'px passes' if ok else 'px BLOCKED')
for n in range(4):
    fr = frames.build(n)
    free = box(-800, -800, frames.W + 800, frames.H + 800).difference(fr['walls'].buffer(2.5)).difference(fr['last'])
    core = free.buffer(-76)   # a 1.4-unit ailment
    parts = [core] if core.geom_type == 'Polygon' else list(core.geoms)
    reg = fr['region']
    ok = any(p.contains(Point(fr['start'])) and p.intersects(reg) for p in parts)
    # with the last wall switched off the straight glide to the exit point stays clear
    free2 = box(-800, -800, frames.W + 800, frames.H + 800).difference(fr['walls'].buffer(2.5))
    glide = LineString([reg.centroid.coords[0], fr['exit_point']]).buffer(76)
    print('frame', n, 'ailment reaches exit' if ok else 'BLOCKED', '| glide clear' if free2.contains(glide) else '| glide HITS WALL')

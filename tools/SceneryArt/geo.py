from shapely.geometry import LineString, Polygon, MultiPolygon, Point, box
from shapely.ops import unary_union
import random, math
from lib import f

def chaikin(points, n=3):
    for _ in range(n):
        out = [points[0]]
        for a, b in zip(points, points[1:]):
            out.append((0.75 * a[0] + 0.25 * b[0], 0.75 * a[1] + 0.25 * b[1]))
            out.append((0.25 * a[0] + 0.75 * b[0], 0.25 * a[1] + 0.75 * b[1]))
        out.append(points[-1])
        points = out
    return points

def ring_d(coords):
    c = list(coords)
    if c[0] == c[-1]:
        c = c[:-1]
    return 'M' + ' L'.join('%s,%s' % (f(round(x, 1)), f(round(y, 1))) for x, y in c) + 'Z'

def poly_d(geom, tol=0.6):
    geom = geom.simplify(tol, preserve_topology=True)
    polys = [geom] if isinstance(geom, Polygon) else list(geom.geoms)
    ds = []
    for p in polys:
        if p.is_empty:
            continue
        ds.append(ring_d(p.exterior.coords))
        for h in p.interiors:
            ds.append(ring_d(h.coords))
    return ' '.join(ds)

def solid(geom):
    """Drop holes: a wall is one filled outline."""
    polys = [geom] if isinstance(geom, Polygon) else list(geom.geoms)
    return unary_union([Polygon(p.exterior) for p in polys])

def largest(geom):
    if isinstance(geom, Polygon):
        return geom
    return max(geom.geoms, key=lambda p: p.area)

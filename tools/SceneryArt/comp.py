import subprocess, sys, os
from PIL import Image
import os
A = os.path.join(os.path.dirname(os.path.abspath(__file__)), '..', '..', 'assets', 'art') + '/'
def layer(rel, scale=1.0):
    out = '/tmp/png/_l_%s_%s.png' % (rel.replace('/', '_'), scale)
    subprocess.run(['rsvg-convert', '-z', str(scale), A + rel, '-o', out], check=True)
    return Image.open(out).convert('RGBA')
def compose(size, items, bg=(255, 248, 236, 255), out='/tmp/png/comp.png'):
    """items: (rel, (x, y) top-left, scale, rotation_deg, pivot(x,y) in layer px or None, tint or None)"""
    base = Image.new('RGBA', size, bg)
    for it in items:
        rel, pos = it[0], it[1]
        scale = it[2] if len(it) > 2 else 1.0
        rot = it[3] if len(it) > 3 else 0
        piv = it[4] if len(it) > 4 else None
        tint = it[5] if len(it) > 5 else None
        im = layer(rel, scale)
        if tint:
            r, g_, b, a = im.split()
            from PIL import ImageChops
            t = Image.new('RGBA', im.size, tint + (255,))
            rgb = ImageChops.multiply(im.convert('RGB'), t.convert('RGB'))
            im = Image.merge('RGBA', (*rgb.split(), a))
        if rot:
            im = im.rotate(rot, resample=Image.BICUBIC, center=piv, expand=False)
        base.alpha_composite(im, (int(pos[0]), int(pos[1])))
    base.save(out)
    return out

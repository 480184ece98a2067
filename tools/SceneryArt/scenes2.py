import sys, json; sys.path.insert(0, __import__('os').path.dirname(__import__('os').path.abspath(__file__)))
from comp import *
from scenes import crops
an=json.load(open(A+'zibo/anchors.json'))
def zibo(x, y, s=1.0):
    # body top-left at x, y
    items=[('zibo/body.svg',(x,y),s)]
    for part, svgn in (('eyes','eyes_open'),('nose','nose')):
        im=layer('zibo/%s.svg'%svgn, s)
        p=an['parts'][part]
        items.append(('zibo/%s.svg'%svgn,(x+p['x']*s-im.size[0]/2, y+p['y']*s-im.size[1]/2),s))
    return items
crops(compose((2520,1080),[('backgrounds/home.svg',(0,0))]+zibo(940,250),out='/tmp/png/sc_home.png'))
crops(compose((2520,1080),[('backgrounds/all_fixed.svg',(0,0)),('backgrounds/all_fixed_tray.svg',(590,560))]+
  [('ailments/%s/tray_slot.svg'%n,(590+s['x']-88,560+s['y']-88)) for n,s in zip(['charlie_horse','water_on_the_knee','spare_ribs','funny_bone','wish_bone'],json.load(open(A+'backgrounds/all_fixed_tray.json'))['slots'])]
  +zibo(1060,40,0.6),out='/tmp/png/sc_fixed.png'))
crops(compose((2520,1080),[('backgrounds/finale.svg',(0,0))]+zibo(940,250)+[('props/balloon_1.svg',(700,300),1,0,None,(240,82,74)),('props/balloon_3.svg',(1600,250),1,0,None,(255,134,193))],out='/tmp/png/sc_finale.png'))
crops(compose((2520,1080),[('backgrounds/story.svg',(0,0)),('ui/narrator_box.svg',(510,830)),('ui/narrator_forward.svg',(2020,850)),('ui/narrator_back.svg',(310,850))],out='/tmp/png/sc_story.png'))

import sys, json; sys.path.insert(0, __import__('os').path.dirname(__import__('os').path.abspath(__file__)))
from comp import *
pf=json.load(open(A+'backgrounds/play_frame.json'))
pa=pf['playArea']; pw=pf['portraitWindow']
def crops(p):
    im=Image.open(p)
    im.crop((300,0,2220,1080)).resize((960,540)).save(p.replace('.png','_169.png'))
    im.crop((540,0,1980,1080)).resize((720,540)).save(p.replace('.png','_43.png'))
    im.resize((1260,540)).save(p.replace('.png','_219.png'))
def scene(content, out):
    items=[('backgrounds/play_frame.svg',(0,0))]+[(c[0],(pa['x']+c[1][0],pa['y']+c[1][1]))+tuple(c[2:]) for c in content]
    items.append(('zibo/portrait.svg',(pw['x']-189,pw['y']-189))); items.append(('ui/portrait_frame.svg',(pw['x']-214,pw['y']-214)))
    crops(compose((2520,1080),items,out=out))
j=json.load(open(A+'mazes/maze_funny_bone.json'))
h=j['handleStart']; g=j['goal']
scene([('mazes/maze_funny_bone_floor.svg',(0,0)),('mazes/maze_funny_bone_walls.svg',(0,0)),('mazes/maze_handle_glow.svg',(h['x']-150,h['y']-150)),('mazes/maze_handle.svg',(h['x']-85,h['y']-85)),('ailments/funny_bone/object.svg',(g['x']-80,g['y']-80))],'/tmp/png/scene_maze.png')
j=json.load(open(A+'frames/frame_2.json'))
t=j['tweezerStart']; a=j['ailmentStart']
scene([('frames/frame_2_floor.svg',(0,0)),('frames/frame_2_walls.svg',(0,0)),('frames/frame_2_last_wall.svg',(0,0)),('ailments/funny_bone/object.svg',(a['x']-80,a['y']-80)),('props/tweezer_glow.svg',(t['x']-160,t['y']-160)),('props/tweezer_open.svg',(t['x']-160,t['y']-160))],'/tmp/png/scene_frame.png')

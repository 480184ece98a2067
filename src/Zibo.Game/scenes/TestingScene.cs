using System.Text.RegularExpressions;
using Zibo.Game.Narration;
using Zibo.Game.UI;
using Zibo.Runtime;
using Zibo.Runtime.Assets;
using Zibo.Runtime.Diagnostics;
using Zibo.Runtime.Rendering;

namespace Zibo.Game.Scenes;

/// <summary>
/// Development scene for trying out a narration: "--narration NAME" picks the file (the introduction by default),
/// "--debugger" plays it through the timing debugger instead of the narrator.
/// </summary>
public static partial class TestingScene
{
    public const string name = "Testing";
    public const string defaultNarration = "introduction";
    public const string narrationOption = "--narration";
    public const string debuggerOption = "--debugger";

    public static void Build(Scene scene)
    {
        SceneKit.MainCamera(Palette.Get("paper"));
        new SceneObject("Background").AddComponent<SpriteRenderer>().sprite = AssetLibrary.LoadSprite("art/backgrounds/story.svg");
        var canvas = SceneKit.Canvas("Canvas");
        var testing = new SceneObject(name).AddComponent<Testing>();
        testing.narrationFile = ChosenNarration();
        if (SceneOptions.Has(debuggerOption)) testing.narratorDebugController = NarratorKit.AddDebugger(canvas);
        else testing.narratorController = NarratorKit.AddNarrator(canvas);
    }

    // The name comes from the command line: only a plain file name is looked up, never a path.
    static NarrationFile? ChosenNarration()
    {
        var chosen = SceneOptions.Get(narrationOption) ?? defaultNarration;
        if (!PlainName().IsMatch(chosen))
        {
            DebugLog.LogError($"\"{chosen}\" is not a narration name (letters, digits, '_' and '-' only).");
            return null;
        }
        if (!AssetLibrary.Exists(NarrationFile.JsonPath(chosen))) DebugLog.LogError($"There is no narration file {NarrationFile.JsonPath(chosen)}.");
        return NarrationFile.Load(chosen);
    }

    [GeneratedRegex("^[A-Za-z0-9_-]+$")]
    private static partial Regex PlainName();
}

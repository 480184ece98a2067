/*
 * Draws SVG pictures in a grid with captions, for three development scenes. Each public method
 * chooses the folders, the columns and the cell size, and the shared Build makes the camera,
 * canvas and grid and calls AddCell for each picture. The cast and stories sheets read the same
 * folders and split them with IsStory, so a picture there falls on one of the two and not on both.
 */
using System.Numerics;
using Zibo.Game.UI;
using Zibo.Runtime;
using Zibo.Runtime.Assets;
using Zibo.Runtime.UI;

namespace Zibo.Game.Scenes;

/// <summary>
/// Development sheets that draw the game's pictures with the game's own renderer, each with its file name: the cast
/// (Zibo and the ailments) and the scenery (props, frames, mazes, backgrounds, interface, logo).
/// </summary>
public static class ContactSheetScene
{
    public const string castName = "ContactSheet";
    public const string sceneryName = "ContactSheetScenery";
    public const string storiesName = "ContactSheetStories";

    static readonly string[] castFolders = { "art/zibo", "art/ailments" };
    static readonly string[] sceneryFolders = { "art/props", "art/frames", "art/mazes", "art/backgrounds", "art/ui", "art/logo" };

    public static void BuildCast(Scene scene) => Build(Pictures(castFolders).Where(p => !IsStory(p)), columns: 14, cell: 118);

    public static void BuildScenery(Scene scene) => Build(Pictures(sceneryFolders), columns: 16, cell: 106);

    public static void BuildStories(Scene scene) => Build(Pictures(castFolders).Where(IsStory), columns: 9, cell: 200);

    /// <summary>
    /// Folders follow one another in the order given; the listing is put off until Build's loop
    /// runs.
    /// </summary>
    static IEnumerable<string> Pictures(string[] folders) => folders.SelectMany(f => AssetLibrary.List(f, "*.svg"));

    /// <summary>
    /// Looks at the file name without its folders and minds the case: "story_a.svg" is a story,
    /// "Story_a.svg" is not.
    /// </summary>
    static bool IsStory(string path) => Path.GetFileName(path).StartsWith("story_", StringComparison.Ordinal);

    static void Build(IEnumerable<string> pictures, int columns, float cell)
    {
        SceneKit.MainCamera(Palette.Get("cream"));
        var canvas = SceneKit.Canvas("Canvas");
        var sheet = new SceneObject("Sheet", canvas.transform);
        // Hangs 10 below the canvas's top. Each column is counted with one gap of 8, so 14 columns
        // of 118 make 1764. The height does not grow with the pictures: seven cast rows take 1044
        // of the 1060, and an eighth would not fit.
        sheet.AddComponent<RectTransform>().Place(new Vector2(0.5f, 1f), new Vector2(0, -10), new Vector2(columns * (cell + 8), 1060), new Vector2(0.5f, 1f));
        var grid = sheet.AddComponent<GridLayout>();
        grid.columns = columns;
        // The extra 26 is the strip under the picture that AddCell gives to the caption.
        grid.cellSize = new Vector2(cell, cell + 26);
        grid.spacing = new Vector2(8, 6);
        foreach (var path in pictures)
            AddCell(sheet.transform, path, cell);
    }

    static void AddCell(Transform parent, string path, float cell)
    {
        // Cuts by length without checking, so the path must begin with "art/" and end with ".svg":
        // "art/zibo/nose.svg" gives "zibo/nose".
        var name = path["art/".Length..^".svg".Length];
        var obj = new SceneObject(name, parent);
        obj.AddComponent<RectTransform>();
        var picture = new SceneObject("Picture", obj.transform);
        picture.AddComponent<RectTransform>().Place(new Vector2(0.5f, 1f), Vector2.Zero, new Vector2(cell - 8, cell - 8), new Vector2(0.5f, 1f));
        var image = picture.AddComponent<Image>();
        image.sprite = AssetLibrary.LoadSprite(path);
        image.preserveAspect = true;
        var caption = new SceneObject("Caption", obj.transform);
        // Wider than its cell by one whole gap, 4 on either side, so neighbouring captions meet
        // but do not overlap.
        caption.AddComponent<RectTransform>().Place(new Vector2(0.5f, 0f), Vector2.Zero, new Vector2(cell + 8, 26), new Vector2(0.5f, 0f));
        var label = caption.AddComponent<Label>();
        // For example, "zibo/eyes_open" is shown as "zibo / eyes open".
        label.text = name.Replace("_", " ").Replace("/", " / ");
        label.fontSize = 11;
        label.lineSpacing = 1f;
        label.color = Palette.Get("ink");
    }
}

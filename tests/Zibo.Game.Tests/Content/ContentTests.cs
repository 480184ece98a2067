/*
 * Checks the game's content from two sides: SVG files are loaded and rasterized, and the names
 * held by data, the logo film and running scenes are looked up. Pictures feeds the rendering
 * theory one case per file, so a broken picture fails under its own path. RegisteredScenes
 * supplies the scene names, and each scene then runs in a game of its own, where missing content
 * shows as an error in the log.
 */
using Zibo.Game.Core;
using Zibo.Runtime;
using Zibo.Runtime.Assets;
using Zibo.Runtime.Hosting;
using Zibo.Runtime.Rendering;

namespace Zibo.Game.Tests.Content;

/// <summary>Every picture the game draws exists, renders, and is named correctly by the data and the scenes.</summary>
public class ContentTests
{
    /// <summary>
    /// Paths are relative to the asset root with forward slashes, the form LoadSprite is given, so
    /// a case has the same name on any system.
    /// </summary>
    public static IEnumerable<object[]> Pictures()
    {
        var root = AssetLibrary.FindRoot(AppContext.BaseDirectory)!;
        return Directory.GetFiles(Path.Combine(root, "art"), "*.svg", SearchOption.AllDirectories)
            .Select(f => new object[] { Path.GetRelativePath(root, f).Replace('\\', '/') })
            .OrderBy(p => (string)p[0]);
    }

    [Theory]
    [MemberData(nameof(Pictures))]
    public void Every_picture_renders_with_something_visible(string path)
    {
        var sprite = AssetLibrary.LoadSprite(path);
        Assert.True(sprite.pixelSize.X > 0 && sprite.pixelSize.Y > 0);
        var width = (int)Math.Min(256, sprite.pixelSize.X);
        // Keeps the aspect ratio within 256 pixels of width: 1024 by 512 becomes 256 by 128. A
        // flat 600 by 2 would truncate to height 0, so one row is kept.
        var height = Math.Max(1, (int)(width * sprite.pixelSize.Y / sprite.pixelSize.X));
        using var bitmap = sprite.Rasterize(width, height);
        var visible = 0;
        for (var y = 0; y < height; y += 2)
            for (var x = 0; x < width; x += 2)
                if (bitmap.GetPixel(x, y).Alpha > 16) visible++;
        Assert.True(visible > 0, $"{path} draws nothing");
    }

    [Fact]
    public void Every_scene_in_the_build_runs_without_missing_content()
    {
        foreach (var name in RegisteredScenes())
        {
            using var game = new HeadlessGame();
            ZiboGame.RegisterScenes();
            game.Load(name);
            game.Seconds(1f);
            // A scene may ask for another that is not registered, which logs an error of its own;
            // that one kind is let through and other errors fail the test.
            var faults = game.Events("log").Where(e => e.Text("level") == "error" && !e.Text("message")!.Contains("not in the build")).ToList();
            Assert.True(faults.Count == 0, $"{name}: {string.Join("; ", faults.Select(f => f.Text("message")))}");
        }
    }

    static List<string> RegisteredScenes()
    {
        using var game = new HeadlessGame();
        ZiboGame.RegisterScenes();
        return SceneManager.sceneNames.OrderBy(n => n).ToList();
    }

    [Fact]
    public void The_logo_film_names_pictures_and_a_sound_that_exist()
    {
        var film = MovingPicture.Load(Scenes.StartUpScene.logoFilm);
        Assert.True(film.duration > 0);
        Assert.True(AssetLibrary.Exists(film.audio!));
        foreach (var layer in film.layers)
        {
            Assert.True(AssetLibrary.Exists(layer.sprite), layer.sprite);
            Assert.All(layer.swaps, s => Assert.True(AssetLibrary.Exists(s.sprite), s.sprite));
        }
        Assert.NotEmpty(film.ToClip().tracks);
    }

    [Fact]
    public void Every_ailment_picture_its_data_names_exists()
    {
        foreach (var ailment in Enum.GetValues<AilmentTypes>())
        {
            var data = AilmentData.Load(AilmentData.ResourcePath(ailment))!;
            Assert.True(AssetLibrary.Exists(data.asset.ailmentSprite), data.asset.ailmentSprite);
            // The loaded sprite must carry the very path the data names, so a substitute picture
            // would not pass.
            Assert.Equal(data.asset.ailmentSprite, data.ailmentSprite.path);
            Assert.NotEmpty(data.asset.ailmentHowDidItHappenSprites);
            Assert.All(data.asset.ailmentHowDidItHappenSprites, p => Assert.True(AssetLibrary.Exists(p), p));
            foreach (var narration in new[] { data.ailmentSelectionNarration, data.ailmentWhatNarration, data.ailmentHowNarration,
                         data.ailmentActivityNarration, data.ailmentTweezerActivityNarration, data.ailmentLessonLearnedNarration })
                Assert.NotNull(narration.jsonFile);
        }
    }
}

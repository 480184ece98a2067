/*
 * Exercises MoreAppsPanel, mostly in a small scene put together by hand. Build sets up a
 * back-press controller, a music player, a trailer player and an empty grid, gives the panel its
 * entries and a cell template, and runs one frame before the test acts. The tests then call the
 * panel and its cells directly and read the outcome from the players, the grid and the game's
 * events. The last test goes through the real home screen instead, pressing buttons by name. Each
 * test holds its game in a using declaration, so the game is disposed when the test ends.
 */
using System.Numerics;
using Zibo.Game.Scenes;
using Zibo.Game.Sound;
using Zibo.Game.UI;
using Zibo.Runtime;
using Zibo.Runtime.Assets;
using Zibo.Runtime.Audio;
using Zibo.Runtime.Hosting;
using Zibo.Runtime.Rendering;
using Zibo.Runtime.UI;

namespace Zibo.Game.Tests.Home;

public class MoreAppsTests
{
    /// <summary>
    /// A path among the game's own assets. PlayTrailer can start this one, while a web address
    /// makes it log an error instead.
    /// </summary>
    const string film = "video/studio_logo.json";

    /// <summary>
    /// All addresses but the Google Play one are built from the name, so an address found later
    /// tells which entry it came from. Passing listed as false, or an empty playStore, makes an
    /// entry that the panel must leave out.
    /// </summary>
    static App Entry(string name, bool listed = true, string playStore = "https://example.org/play") => new()
    {
        image = AssetLibrary.LoadSprite("art/more_apps/pips_garden.svg"),
        iOSTrailerURL = $"https://example.org/{name}/trailer",
        androidTrailerURL = $"https://example.org/{name}/trailer-android",
        itunesURL = $"https://example.org/{name}/apple",
        playstoreURL = playStore,
        amazonURL = $"https://example.org/{name}/amazon",
        toBeUseInProject = listed,
    };

    /// <summary>
    /// Build fills these fields inside its scene callback, so they are null until Build has run.
    /// </summary>
    sealed class Fixture
    {
        public MoreAppsPanel panel = null!;
        public RectTransform grid = null!;
        public AudioPlayer music = null!;
        public VideoPlayer trailer = null!;
    }

    /// <summary>The panel alone, with a music player and a trailer player, listing the given entries.</summary>
    static Fixture Build(HeadlessGame game, params App[] apps)
    {
        var f = new Fixture();
        game.Start(_ =>
        {
            new SceneObject("BackPressController").AddComponent<BackPressController>();
            var sound = new SceneObject("GameplaySoundController").AddComponent<GameplaySoundController>();
            f.music = new SceneObject("Music").AddComponent<AudioPlayer>();
            f.music.clip = AssetLibrary.LoadClip(ControllersKit.homeMusic);
            f.music.loop = true;
            // The music goes to the sound controller; the panel itself is handed only the trailer
            // player.
            sound.backgroundAudioSource = f.music;

            var canvas = SceneKit.Canvas("Canvas");
            var root = new SceneObject("MoreApps", canvas.transform);
            root.AddComponent<RectTransform>().Stretch();
            // The panel starts hidden, so a test that needs it on screen has to call Show first.
            CommonFunctions.SetCanvasPanel(root.AddComponent<UIGroup>(), false);
            f.panel = root.AddComponent<MoreAppsPanel>();
            f.grid = new SceneObject("Grid", root.transform).AddComponent<RectTransform>();
            f.trailer = new SceneObject("Trailer", root.transform).AddComponent<VideoPlayer>();
            f.panel.quobbApps = new QuobbApps { apps = apps.ToList() };
            f.panel.gridParent = f.grid;
            f.panel.trailerPlayer = f.trailer;
            f.panel.gridAnchoredPosition = new Vector2(0, -50);
            f.panel.gridSize = new Vector2(900, 400);
            // The cell carries only a QuobbApp and its image, with no buttons, so the tests call
            // the cell's press methods themselves.
            f.panel.quobbAppTemplate = new Template("Cell", parent =>
            {
                var cell = new SceneObject("Cell", parent);
                cell.AddComponent<RectTransform>();
                cell.AddComponent<QuobbApp>().image = cell.AddComponent<Image>();
                return cell;
            });
        });
        // Tests look for cells as soon as Build returns, so the grid must be filled from quobbApps
        // by the end of this frame.
        game.Frame();
        return f;
    }

    static QuobbApp[] Cells(Fixture f) => f.grid.sceneObject.GetComponentsInChildren<QuobbApp>();

    [Fact]
    public void Only_entries_meant_for_this_game_with_a_google_play_page_get_a_cell_in_list_order()
    {
        using var game = new HeadlessGame();
        // Two of the four entries drop out: "off" is not meant for this game, and "apple-only" has
        // an empty Google Play address although its Apple one is set. That leaves a and b, in that
        // order.
        var f = Build(game, Entry("a"), Entry("off", listed: false), Entry("apple-only", playStore: ""), Entry("b"));
        var cells = Cells(f);
        Assert.Equal(new[] { "https://example.org/a/trailer", "https://example.org/b/trailer" }, cells.Select(c => c.iOSTrailerURL));
        Assert.All(cells, c => Assert.Same(f.panel, c.moreAppsController));
        Assert.All(cells, c => Assert.NotNull(c.image!.sprite));
        Assert.Equal(new Vector2(0, -50), f.grid.anchoredPosition);
        Assert.Equal(new Vector2(900, 400), f.grid.sizeDelta);
    }

    [Fact]
    public void An_empty_list_gives_an_empty_grid()
    {
        using var game = new HeadlessGame();
        var f = Build(game);
        Assert.Empty(Cells(f));
    }

    [Fact]
    public void The_cell_buttons_open_the_trailer_and_the_google_play_page()
    {
        using var game = new HeadlessGame();
        var cell = Cells(Build(game, Entry("a")))[0];
        cell.OnTrailerButtonPress();
        cell.OnBuyButtonPress();
        // The trailer button opens the iOS address, not the Android one. Each opening leaves an
        // event, so the list also proves the order of the two presses.
        Assert.Equal(new[] { "https://example.org/a/trailer", "https://example.org/play" }, game.Events("open-url").Select(e => e.Text("url")));
    }

    [Fact]
    public void Back_while_a_trailer_plays_stops_it_and_keeps_the_panel_a_second_back_closes_it()
    {
        using var game = new HeadlessGame();
        var f = Build(game, Entry("a"));
        f.music.Play();
        f.panel.Show();
        f.panel.StartCoroutine(f.panel.PlayTrailer(film));
        // PlayTrailer is a coroutine, so a frame passes before the players are checked.
        game.Frame();
        Assert.True(f.trailer.isPlaying);
        Assert.True(f.music.isPaused);

        // The first back is used up by the trailer: the music returns and the panel's alpha stays
        // at 1. Only the second, with no trailer playing, hides the panel.
        f.panel.OnBackButtonPressed();
        Assert.False(f.trailer.isPlaying);
        Assert.True(f.music.isPlaying);
        Assert.Equal(1f, f.panel.panel!.alpha);

        f.panel.OnBackButtonPressed();
        Assert.Equal(0f, f.panel.panel.alpha);
    }

    [Fact]
    public void Any_tap_stops_the_trailer_and_brings_the_music_back_even_with_the_panel_hidden()
    {
        using var game = new HeadlessGame();
        var f = Build(game, Entry("a"));
        f.music.Play();
        f.panel.StartCoroutine(f.panel.PlayTrailer(film));
        game.Frame();
        Assert.True(f.music.isPaused);

        // Show was not called in this test, so the tap has to be noticed while the panel is
        // hidden.
        game.Tap(new Vector2(10, 10));
        Assert.False(f.trailer.isPlaying);
        Assert.True(f.music.isPlaying);
    }

    [Fact]
    public void The_end_of_the_trailer_brings_the_music_back()
    {
        using var game = new HeadlessGame();
        var f = Build(game, Entry("a"));
        f.music.Play();
        f.panel.StartCoroutine(f.panel.PlayTrailer(film));
        game.Frame();
        // The wait must outlast the film; a longer film would need more seconds here.
        game.Seconds(5f);
        Assert.False(f.trailer.isPlaying);
        Assert.True(f.music.isPlaying);
    }

    [Fact]
    public void A_trailer_on_the_web_cannot_play_in_the_panel_and_leaves_the_music_alone()
    {
        using var game = new HeadlessGame();
        var f = Build(game, Entry("a"));
        f.music.Play();
        f.panel.StartCoroutine(f.panel.PlayTrailer("https://example.org/a/trailer"));
        game.Frame();
        Assert.False(f.trailer.isPlaying);
        Assert.True(f.music.isPlaying);
        Assert.Contains(game.Events("log"), e => e.Text("level") == "error");
    }

    [Fact]
    public void On_the_home_screen_the_studios_listed_apps_show_and_their_buttons_open_their_pages()
    {
        using var game = HomeScene.Open();
        var listed = StudioLinks.stored.apps.Where(a => a.toBeUseInProject && a.playstoreURL != "").ToArray();
        // At least one app must be shown and at least two left out, so the real list tests both
        // sides of the filter. With 5 stored apps, 1 to 3 may be listed.
        Assert.InRange(listed.Length, 1, StudioLinks.stored.apps.Length - 2);
        game.OpenParentsPage();
        game.Press("ParentsMoreAppsButton");
        // Cells are numbered from 0: with 3 listed apps the last is MoreAppsCell2, and
        // MoreAppsCell3 must not exist.
        Assert.Null(game.scene.Find($"MoreAppsCell{listed.Length}"));

        for (var i = 0; i < listed.Length; i++)
        {
            game.Press($"TrailerButton{i}");
            game.Press($"StoreButton{i}");
        }
        // SelectMany gives trailer then store page for each app, the same order in which the loop
        // pressed the buttons.
        Assert.Equal(listed.SelectMany(a => new[] { a.iOSTrailerURL, a.playstoreURL }), game.OpenedAddresses());

        game.Press("MoreAppsBackButton");
        Assert.True(game.Panel<ParentsPagePanel>().IsShown());
    }
}

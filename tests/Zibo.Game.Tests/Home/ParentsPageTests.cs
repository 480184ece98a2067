/*
 * Drives the parents' page of the home screen through its buttons. Each test opens the scene with
 * HomeScene.Open, goes to the page with OpenParentsPage, presses buttons by name, and then checks
 * the panels, the saved data, the opened addresses or the back stack. Progress that a test needs
 * beforehand is written straight through the DataController. The mixer's pause and the current
 * language are static and outlive a single game, so the sound tests end with the sound on and the
 * language test goes back to English.
 */
using Zibo.Game.Core;
using Zibo.Game.Languages;
using Zibo.Game.Scenes;
using Zibo.Game.Sound;
using Zibo.Game.UI;
using Zibo.Runtime.Audio;
using Zibo.Runtime.Services;
using Zibo.Runtime.Storage;
using Zibo.Runtime.UI;

namespace Zibo.Game.Tests.Home;

public class ParentsPageTests
{
    [Fact]
    public void The_sound_switch_turns_sound_off_and_on_with_its_picture()
    {
        using var game = HomeScene.Open();
        var page = game.Panel<ParentsPagePanel>();
        game.OpenParentsPage();
        Assert.Same(page.soundOnSprite, page.soundButtonRenderer!.sprite);

        game.Press("SoundButton");
        // The fallback is 1, so reading 0 proves that the press stored a value; a missing
        // preference would read as 1.
        Assert.Equal(0, Preferences.GetInt(SoundController.SOUND_AVAILABILITY, 1));
        Assert.True(AudioMixer.globalPause);
        Assert.Same(page.soundOffSprite, page.soundButtonRenderer.sprite);

        game.Press("SoundButton");
        Assert.Equal(1, Preferences.GetInt(SoundController.SOUND_AVAILABILITY, 1));
        Assert.False(AudioMixer.globalPause);
        Assert.Same(page.soundOnSprite, page.soundButtonRenderer.sprite);
    }

    [Fact]
    public void Sound_switched_off_stays_off_after_a_restart_and_the_picture_says_so()
    {
        // The Guid gives each run a folder of its own, so no saved choice from another run can
        // decide the result.
        var folder = Path.Combine(Path.GetTempPath(), "zibo-home-" + Guid.NewGuid().ToString("N"));
        try
        {
            // This block disposes the first game before the second opens on the same folder, which
            // makes the pair act as a restart.
            using (var first = HomeScene.Open(dataFolder: folder))
            {
                first.OpenParentsPage();
                first.Press("SoundButton");
            }
            using var second = HomeScene.Open(dataFolder: folder);
            var page = second.Panel<ParentsPagePanel>();
            // Checked before the page is opened, so the stored choice must already hold once the
            // home scene is up.
            Assert.True(AudioMixer.globalPause);
            Assert.Same(page.soundOffSprite, page.soundButtonRenderer!.sprite);
            second.OpenParentsPage();
            // One press must be enough to bring the sound back. If the switch had started out as
            // on, this press would turn it off and the pause would remain.
            second.Press("SoundButton");
            Assert.False(AudioMixer.globalPause);
        }
        finally
        {
            // The second game is declared inside the try block, so it is disposed before this line
            // deletes the folder with all its contents.
            Directory.Delete(folder, true);
        }
    }

    [Fact]
    public void Confirming_the_reset_clears_every_ailment_keeps_the_choices_and_stays_on_the_page()
    {
        using var game = HomeScene.Open();
        var data = game.Panel<DataController>();
        // Cleared means that the ailment's level has been completed, so the reset must turn every
        // one of these marks back to false.
        foreach (var ailment in Enum.GetValues<AilmentTypes>()) data.SetAilmentLevelCleared(ailment);
        data.SetSelectedAilment(AilmentTypes.FUNNY_BONE);
        data.SetGameReadType(GlobalData.READ_MYSELF_TYPE);
        game.OpenParentsPage();

        game.Press("ResetButton");
        var reset = game.Panel<ResetDataPanel>();
        Assert.True(reset.questionPanel!.activeSelf);
        game.Press("ResetYesButton");

        Assert.All(Enum.GetValues<AilmentTypes>(), ailment => Assert.False(data.GetIsAilmentLevelCleared(ailment)));
        // The chosen ailment and the way of reading are choices, not progress, and must survive
        // the reset.
        Assert.Equal(AilmentTypes.FUNNY_BONE, data.GetSelectedAilment());
        Assert.False(data.GetGameTypeIsReadToMe());
        Assert.False(reset.questionPanel.activeSelf);
        Assert.True(game.Panel<ParentsPagePanel>().IsShown());
        // Confirming here must not ask for a scene, whereas the same answer in the finale leads to
        // the home screen.
        Assert.Empty(game.Events("scene-request"));

        // Once answered, nothing of the reset panel stands in the way of the page's buttons.
        game.Press("CreditsButton");
        Assert.True(game.Panel<CreditsPanel>().IsShown());
    }

    [Fact]
    public void The_reset_question_is_asked_in_the_players_language()
    {
        using var game = HomeScene.Open();
        try
        {
            // The language changes only after the home scene has opened, so the question's labels
            // must get their text later than that, by the frame after the press.
            Device.systemLanguage = "fr";
            game.OpenParentsPage();
            game.Press("ResetButton");
            game.Frame();
            var texts = game.scene.Find("ResetQuestion")!.GetComponentsInChildren<Label>().Select(l => l.text).ToArray();
            Assert.Contains(Localization.Translations[Localization.FRENCH][ResetQuestionBuilder.questionKey], texts);
            Assert.Contains(Localization.Translations[Localization.FRENCH][ResetQuestionBuilder.yesKey], texts);
        }
        finally
        {
            // The current language is static, so French would otherwise carry over into later
            // tests.
            Localization.CurrentLanguage = Localization.ENGLISH;
        }
    }

    [Fact]
    public void Saying_no_keeps_the_progress()
    {
        using var game = HomeScene.Open();
        var data = game.Panel<DataController>();
        data.SetAilmentLevelCleared(AilmentTypes.WISH_BONE);
        game.OpenParentsPage();
        game.Press("ResetButton");
        game.Press("ResetNoButton");
        Assert.True(data.GetIsAilmentLevelCleared(AilmentTypes.WISH_BONE));
        Assert.False(game.Panel<ResetDataPanel>().questionPanel!.activeSelf);
    }

    [Theory]
    [InlineData("ParentsPrivacyButton", "privacy")]
    [InlineData("KeepInTouchButton", "contact")]
    [InlineData("SealButton", "certification")]
    public void The_link_buttons_open_the_studios_pages(string button, string page)
    {
        using var game = HomeScene.Open();
        game.OpenParentsPage();
        game.Press(button);
        // The rows carry short names, which become addresses here; a name other than the first two
        // counts as the certification page.
        var expected = page switch
        {
            "privacy" => StudioLinks.privacyPolicy,
            "contact" => StudioLinks.contact,
            _ => StudioLinks.certification,
        };
        Assert.Equal(new[] { expected }, game.OpenedAddresses());
    }

    [Fact]
    public void Feedback_opens_over_the_page_links_to_the_contact_page_and_closes()
    {
        using var game = HomeScene.Open();
        game.OpenParentsPage();
        game.Press("FeedbackButton");
        var feedback = game.Panel<FeedbackPanel>();
        Assert.True(feedback.IsShown());
        game.Press("FeedbackContactButton");
        Assert.Equal(new[] { StudioLinks.contact }, game.OpenedAddresses());
        game.Press("FeedbackBackButton");
        Assert.False(feedback.IsShown());
        Assert.True(game.Panel<ParentsPagePanel>().IsShown());
    }

    [Fact]
    public void The_page_closes_back_to_the_menu_and_the_stack_is_left_as_it_was()
    {
        using var game = HomeScene.Open();
        var stack = game.Panel<BackPressController>();
        // The stack runs from bottom to top: the menu is there from the start, and the newest
        // panel comes last.
        Assert.Equal(new Panel[] { game.Panel<MainMenuPanel>() }, stack.panels);
        game.OpenParentsPage();
        Assert.Equal(new Panel[] { game.Panel<MainMenuPanel>(), game.Panel<ParentsPagePanel>() }, stack.panels);
        game.Press("ParentsPageBackButton");
        Assert.False(game.Panel<ParentsPagePanel>().IsShown());
        Assert.Equal(new Panel[] { game.Panel<MainMenuPanel>() }, stack.panels);
    }
}

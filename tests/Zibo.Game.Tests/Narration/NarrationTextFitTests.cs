/*
 * Checks that the narrator's text box picks its font size again as the line and the window change.
 * Each step changes the text or the screen size and then runs a frame, in which the narrator
 * refits the text.
 */
using System.Numerics;
using Zibo.Runtime.UI;

namespace Zibo.Game.Tests.Narrators;

public sealed class NarrationTextFitTests : IDisposable
{
    const string longLine = "Aber Zibos Knöchel ist verschraubt, da steckt ein echter <color=#F57F20>Schraubenschlüssel</color> drin!";
    readonly NarratorStage stage = new();
    Label text => stage.narrator.narrationTextBox!;

    public void Dispose() => stage.Dispose();

    bool Fits()
    {
        var size = text.Layout().textSize;
        var box = text.rectTransform.size;
        return size.X <= box.X && size.Y <= box.Y;
    }

    [Fact]
    public void A_line_too_long_for_a_narrow_window_shrinks_to_fit_and_grows_back_when_there_is_room()
    {
        text.text = "Short line.";
        stage.game.Frame();
        var fullSize = text.fontSize;

        stage.game.platform.screenSize = new Vector2(1440, 1080);
        text.text = longLine;
        stage.game.Frame();
        Assert.True(text.fontSize < fullSize);
        Assert.True(Fits());
        // One size larger has to overflow, which shows that shrinking stopped no earlier than
        // needed. No frame runs in between, so the narrator cannot refit first.
        text.fontSize += 1;
        Assert.False(Fits());

        stage.game.platform.screenSize = new Vector2(2520, 1080);
        stage.game.Frame();
        Assert.Equal(fullSize, text.fontSize);
    }
}

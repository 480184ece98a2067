/*
 * Runs a headless game whose renderer is replaced by a recorder, then checks what a SolidFill
 * draws under a canvas with a UIGroup. The scene is built in the Start callback, one Frame call
 * draws it, and the assertions read the recorder afterwards.
 */
using System.Numerics;
using Zibo.Runtime.Hosting;
using Zibo.Runtime.Rendering;
using Zibo.Runtime.UI;

namespace Zibo.Runtime.Tests.UI;

public class SolidFillTests
{
    /// <summary>
    /// Stores only DrawRectangle calls. BeginFrame empties the list, so it holds the rectangles of
    /// the latest frame and not a running total.
    /// </summary>
    sealed class RectangleRecorder : IRenderBackend
    {
        public readonly List<(Vector2 topLeft, Vector2 size, Color color)> rectangles = new();
        public ITexture CreateTexture(int width, int height, ReadOnlySpan<byte> rgba) => throw new NotSupportedException();
        public void BeginFrame(Color clear) => rectangles.Clear();
        public void DrawSprite(ITexture texture, in SpriteQuad quad) { }
        public void DrawPolyline(ReadOnlySpan<Vector2> points, float width, Color color) { }
        public void DrawRectangle(Vector2 topLeft, Vector2 size, Color color) => rectangles.Add((topLeft, size, color));
        public void PushClip(Vector2 topLeft, Vector2 size) { }
        public void PopClip() { }
        public void EndFrame() { }
    }

    /// <summary>
    /// The fill's own alpha is 0.5, so a group at 0.5 gives 0.5 × 0.5 = 0.25. The -1 is not an
    /// alpha: it marks the case where a fully faded group must lead to no draw call at all.
    /// </summary>
    [Theory]
    [InlineData(1f, 0.5f)]
    [InlineData(0.5f, 0.25f)]
    [InlineData(0f, -1f)]
    public void Fills_its_rectangle_in_its_colour_faded_by_the_groups_above(float groupAlpha, float drawnAlpha)
    {
        using var game = new HeadlessGame();
        var recorder = new RectangleRecorder();
        game.platform.renderer = recorder;
        game.Start(_ =>
        {
            var canvas = new SceneObject("Canvas");
            canvas.AddComponent<RectTransform>();
            canvas.AddComponent<Canvas>();
            canvas.AddComponent<UIGroup>().alpha = groupAlpha;
            var dim = new SceneObject("Dim", canvas.transform);
            dim.AddComponent<RectTransform>().Place(new Vector2(0, 1), Vector2.Zero, new Vector2(960, 540));
            dim.AddComponent<SolidFill>().color = new Color(0, 0, 0, 0.5f);
        });
        game.Frame();

        if (drawnAlpha < 0)
        {
            Assert.Empty(recorder.rectangles);
            return;
        }
        var (topLeft, size, color) = Assert.Single(recorder.rectangles);
        Assert.Equal(Vector2.Zero, topLeft);
        Assert.Equal(new Vector2(960, 540), size);
        // Compared to three decimal places, so rounding in the float product does not fail the
        // test.
        Assert.Equal(drawnAlpha, color.a, 3);
    }
}

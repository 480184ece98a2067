using System.Numerics;
using Zibo.Game.UI;
using Zibo.Runtime;
using Zibo.Runtime.Assets;
using Zibo.Runtime.Rendering;
using Zibo.Runtime.UI;

namespace Zibo.Game.Scenes;

/// <summary>
/// The more-apps panel: a row of cells, one per listed app, each with the app's picture, a trailer button and a
/// store button. The cells are made by the panel from the template built here.
/// </summary>
public static class MoreAppsBuilder
{
    public const string cellPicture = "art/ui/more_apps_cell.svg";
    public const string trailerPicture = "art/ui/trailer.svg";
    public const string storePicture = "art/ui/store.svg";
    public const string templateName = "QuobbApp";

    // The cell picture is 460 × 440: the app's picture fills 34–428 × 30–280, the buttons share the rest.
    static readonly Vector2 cellPictureSize = new(460, 440);
    static readonly Vector2 appPictureMin = new(34, 30);
    static readonly Vector2 appPictureMax = new(428, 280);
    const float buttonRowY = 362f;
    const float trailerX = 130f;
    const float storeX = 330f;
    static readonly Vector2 buttonSize = new(150, 150);
    // The buttons' pictures fit the cell's lower strip; a finger is caught a little beyond them.
    static readonly Vector2 buttonReach = new(190, 170);

    const float cellScale = 0.9f;
    const int columns = 3;
    const float spacing = 24f;

    public static MoreAppsPanel Add(Transform parent)
    {
        var parts = GrownUpPanelKit.Add<MoreAppsPanel>(parent, "MoreApps", "More apps from Tiny Owl Studio", "MoreAppsBackButton");
        var cellSize = cellPictureSize * cellScale;

        var grid = new SceneObject("MoreAppsGrid", parts.content);
        var gridRect = grid.AddComponent<RectTransform>().Place(new Vector2(0.5f, 1f), Vector2.Zero, Vector2.Zero);
        var layout = grid.AddComponent<GridLayout>();
        layout.columns = columns;
        layout.cellSize = cellSize;
        layout.spacing = new Vector2(spacing, spacing);

        var panel = parts.panel;
        panel.quobbApps = QuobbApps.Load();
        panel.quobbAppTemplate = CellTemplate();
        panel.gridParent = gridRect;
        var eligible = panel.quobbApps.apps.Count(MoreAppsPanel.checkAppEligibleForBuildType);
        var rows = (eligible + columns - 1) / columns;
        var gridSize = new Vector2(columns * cellSize.X + (columns - 1) * spacing, Math.Max(0, rows * (cellSize.Y + spacing) - spacing));
        var contentHeight = GrownUpPanelKit.frameSize.Y - GrownUpPanelKit.headerHeight;
        panel.gridAnchoredPosition = new Vector2(0, -Math.Max(0, (contentHeight - gridSize.Y) / 2f));
        panel.gridSize = gridSize;
        return panel;
    }

    /// <summary>The cell; each copy is numbered, with its buttons, in the order the panel makes them.</summary>
    static Template CellTemplate()
    {
        var made = 0;
        return new Template(templateName, parent =>
        {
            var index = made++;
            var cell = new SceneObject($"MoreAppsCell{index}", parent);
            cell.AddComponent<RectTransform>();
            cell.AddComponent<Image>().sprite = AssetLibrary.LoadSprite(cellPicture);
            var app = cell.AddComponent<QuobbApp>();

            var picture = new SceneObject("AppPicture", cell.transform);
            var rect = picture.AddComponent<RectTransform>();
            rect.anchorMin = Fraction(new Vector2(appPictureMin.X, appPictureMax.Y));
            rect.anchorMax = Fraction(new Vector2(appPictureMax.X, appPictureMin.Y));
            rect.sizeDelta = Vector2.Zero;
            app.image = picture.AddComponent<Image>();
            app.image.raycastTarget = false;

            CellButton(cell.transform, $"TrailerButton{index}", trailerPicture, trailerX).onClick += app.OnTrailerButtonPress;
            CellButton(cell.transform, $"StoreButton{index}", storePicture, storeX).onClick += app.OnBuyButtonPress;
            return cell;
        });
    }

    static Custombutton CellButton(Transform cell, string name, string picture, float x)
    {
        var button = ButtonKit.Custom(cell, name, picture, Fraction(new Vector2(x, buttonRowY)), Vector2.Zero, buttonSize * cellScale);
        var reach = new SceneObject("Reach", button.transform);
        reach.AddComponent<RectTransform>().Place(new Vector2(0.5f, 0.5f), Vector2.Zero, buttonReach);
        reach.AddComponent<SolidFill>().color = Color.clear;
        return button;
    }

    /// <summary>A point of the cell picture (origin top-left, y down) as a fraction of the cell (y up).</summary>
    static Vector2 Fraction(Vector2 point) => new(point.X / cellPictureSize.X, 1f - point.Y / cellPictureSize.Y);
}

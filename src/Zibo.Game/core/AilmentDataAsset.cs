namespace Zibo.Game.Core;

/// <summary>The stored form of an ailment's data: enumeration names, asset paths, a template name and narration names.</summary>
public sealed class AilmentDataAsset
{
    public string ailmentType = "";
    public string activityType = "";
    public string ailmentSprite = "";
    public string tweezerActivityTemplate = "";
    public float[] allFixedTweezerPosition = { 0, 0 };
    public string[] ailmentHowDidItHappenSprites = Array.Empty<string>();
    public string ailmentSelectionNarration = "";
    public string ailmentWhatNarration = "";
    public string ailmentHowNarration = "";
    public string ailmentActivityNarration = "";
    public string ailmentTweezerActivityNarration = "";
    public string ailmentLessonLearnedNarration = "";
}

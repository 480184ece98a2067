using System.Numerics;
using Zibo.Game.Narration;
using Zibo.Runtime;
using Zibo.Runtime.Assets;
using Zibo.Runtime.Rendering;

namespace Zibo.Game.Core;

/// <summary>
/// The read-only data of one ailment, found at "AilmentDatas/" + name + "_AilmentData". Pictures, the template and
/// the narrations are looked up when first used, so a missing one is an error naming it.
/// </summary>
public sealed class AilmentData
{
    public const string folder = "AilmentDatas/";
    public const string suffix = "_AilmentData";

    readonly AilmentDataAsset stored;

    public readonly AilmentTypes ailmentType;
    public readonly ActivityType activityType;
    public readonly Vector2 allFixedTweezerPosition;

    AilmentData(AilmentDataAsset stored)
    {
        this.stored = stored;
        ailmentType = Enum.Parse<AilmentTypes>(stored.ailmentType);
        activityType = Enum.Parse<ActivityType>(stored.activityType);
        var p = stored.allFixedTweezerPosition;
        allFixedTweezerPosition = p.Length >= 2 ? new Vector2(p[0], p[1]) : Vector2.Zero;
    }

    public static string ResourcePath(AilmentTypes type) => folder + type + suffix;

    /// <summary>The asset at a resource path ("AilmentDatas/WISH_BONE_AilmentData"), or none when there is no such asset.</summary>
    public static AilmentData? Load(string resourcePath)
    {
        var file = $"data/{resourcePath}.json";
        return AssetLibrary.Exists(file) ? new AilmentData(AssetLibrary.LoadJson<AilmentDataAsset>(file)) : null;
    }

    public Sprite ailmentSprite => AssetLibrary.LoadSprite(stored.ailmentSprite);
    public Template tweezerActivityTemplate => TemplateLibrary.Get(stored.tweezerActivityTemplate);
    public Sprite[] ailmentHowDidItHappenSprites => stored.ailmentHowDidItHappenSprites.Select(AssetLibrary.LoadSprite).ToArray();
    public NarrationFile ailmentSelectionNarration => NarrationFile.Load(stored.ailmentSelectionNarration);
    public NarrationFile ailmentWhatNarration => NarrationFile.Load(stored.ailmentWhatNarration);
    public NarrationFile ailmentHowNarration => NarrationFile.Load(stored.ailmentHowNarration);
    public NarrationFile ailmentActivityNarration => NarrationFile.Load(stored.ailmentActivityNarration);
    public NarrationFile ailmentTweezerActivityNarration => NarrationFile.Load(stored.ailmentTweezerActivityNarration);
    public NarrationFile ailmentLessonLearnedNarration => NarrationFile.Load(stored.ailmentLessonLearnedNarration);

    /// <summary>What the asset names, for the content checks.</summary>
    public AilmentDataAsset asset => stored;
}

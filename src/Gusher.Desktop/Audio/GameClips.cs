namespace Gusher.Desktop.Audio;

/// <summary>All the game's sounds: every effect and every scene's music, made in code.</summary>
public sealed class GameClips : IClipSource
{
    public static IReadOnlyList<EffectSet> EffectSets { get; } = new EffectSet[] { new InterfaceEffects(), new RewardEffects(), new WorksiteEffects(), new AlertEffects() };

    public void AddTo(ClipLibrary library)
    {
        foreach (var set in EffectSets) set.AddTo(library);
        new SceneMusic().AddTo(library);
    }
}

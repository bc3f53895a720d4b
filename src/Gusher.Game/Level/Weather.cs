using Gusher.Engine.Core;
using Gusher.Engine.Rendering;
using Gusher.Game.Content;
using Gusher.Game.Core;

namespace Gusher.Game.Level;

/// <summary>Changes the level's weather now and then, for atmosphere only.</summary>
public sealed class Weather : Singleton<Weather>
{
    /// <summary>Seconds the sky takes to take its new tint.</summary>
    public const float TintTime = 3f;

    private static readonly Color Darkened = new(0.5f, 0.5f, 0.5f);

    public SpriteRenderer BG = null!;
    public SpriteRenderer mountain = null!;
    public List<GameObject> weatherList = new();

    protected override void Start() => InvokeRepeating(ChangeWeather, LevelCalendarContent.Default.WeatherFirstChange, LevelCalendarContent.Default.WeatherChangeInterval);

    /// <summary>Clears the sky, then brings clouds or rain with one chance each in the number of effects; else it stays clear.</summary>
    public void ChangeWeather()
    {
        if (weatherList.Count == 0) return;
        foreach (var effect in weatherList) effect.SetActive(false);
        var k = Engine.Services.CosmeticRandom.Range(0, weatherList.Count);
        if (k == 0) Cloud();
        else if (k == 1) Rain();
    }

    public void Cloud() => Show(0, Color.White);

    public void Rain() => Show(1, Color.White);

    public void Snow() => Show(2, Color.White);

    public void Meteor() => Show(3, Darkened);

    public void Leaf()
    {
    }

    // Effects bound from the scene may name an entry the list lacks: the tint still changes, nothing else happens.
    private void Show(int index, Color tint)
    {
        BG.DOColor(tint, TintTime);
        mountain.DOColor(tint, TintTime);
        if (index < weatherList.Count) weatherList[index].SetActive(true);
    }
}

using Gusher.Engine.Core;
using Gusher.Engine.Rendering;
using Gusher.Game.Core;

namespace Gusher.Game.Level;

/// <summary>Changes the level's weather now and then, for atmosphere only.</summary>
public sealed class Weather : Singleton<Weather>
{
    public SpriteRenderer BG = null!;
    public SpriteRenderer mountain = null!;
    public List<GameObject> weatherList = new();

    protected override void Start() => InvokeRepeating(ChangeWeather, 30f, 60f);

    public void ChangeWeather()
    {
        throw new NotImplementedException();
    }

    public void Cloud()
    {
        throw new NotImplementedException();
    }

    public void Rain()
    {
        throw new NotImplementedException();
    }

    public void Snow()
    {
        throw new NotImplementedException();
    }

    public void Meteor()
    {
        throw new NotImplementedException();
    }

    public void Leaf()
    {
    }
}

namespace Gusher.Engine.Tests.Tweening;

/// <summary>A float a tween reads and writes, remembering every value it was given.</summary>
internal sealed class FloatProbe
{
    public FloatProbe(float value = 0f)
    {
        Value = value;
    }

    public float Value { get; set; }

    public List<float> Written { get; } = new();

    public int Reads { get; private set; }

    public float Get()
    {
        Reads++;
        return Value;
    }

    public void Set(float value)
    {
        Value = value;
        Written.Add(value);
    }
}

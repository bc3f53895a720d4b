namespace Gusher.Game.Home;

/// <summary>
/// What the extraction building has produced since it was last emptied: its speed for every whole hour, never more
/// than its storage. A last-emptied time later than now (the device's clock set back) has produced nothing.
/// </summary>
public static class OilProduction
{
    public static int Produced(DateTime lastEmptied, DateTime now, int speed, int storage) =>
        speed <= 0 || storage <= 0 ? 0 : (int)Math.Min(WholeHours(lastEmptied, now) * speed, storage);

    /// <summary>The whole hours from <paramref name="lastEmptied"/> to <paramref name="now"/>; 0 when the clock lies before it.</summary>
    public static long WholeHours(DateTime lastEmptied, DateTime now) =>
        lastEmptied >= now ? 0 : (long)Math.Floor((now - lastEmptied).TotalHours);
}

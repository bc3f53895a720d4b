namespace Gusher.Game.Level;

/// <summary>
/// The market on one day of a level: <see cref="Day"/> counts the days since the level's opening day (0), the two
/// buyers' prices are in cents per litre and <see cref="Cash"/> is the level's cash in dollars.
/// </summary>
public readonly record struct MarketSample(int Day, DateTime Date, int LeftPrice, int RightPrice, int Cash);

namespace Gusher.Engine.Services;

/// <summary>The reward an ad unit grants, as configured in the publisher's account.</summary>
public readonly record struct AdvertReward(string Type, double Amount);

namespace Gusher.Game.Tests.Services.Tool;

/// <summary>An event type of the tests' own, so that the tests' deliveries reach no panel.</summary>
public readonly record struct Ping(int Number);

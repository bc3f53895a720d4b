namespace Gusher.Engine.Rendering;

/// <summary>A parameter declared on an <see cref="AnimatorController"/>, with the value each animator starts with.</summary>
/// <param name="Name">The name the game sets it by.</param>
/// <param name="Type">Integer, boolean or trigger.</param>
/// <param name="DefaultValue">The starting value; booleans and triggers use 0 for false and 1 for true.</param>
public sealed record AnimatorParameter(string Name, AnimatorParameterType Type, int DefaultValue);

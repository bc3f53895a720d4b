namespace Gusher.Engine.UI;

/// <summary>How a text's runs are laid out: by its first strong letter, or always in one direction.</summary>
public enum TextDirection
{
    /// <summary>Right to left when the first strong letter is of a right-to-left script, else left to right.</summary>
    Auto,

    /// <summary>Runs in stored order from left to right (each right-to-left run still reads right to left).</summary>
    LeftToRight,

    RightToLeft,
}

namespace Gusher.Desktop.Drawing.Art;

/// <summary>What sets a roster member's face apart: the hair and what the member wears on the head or the chin.</summary>
internal enum PortraitStyle
{
    /// <summary>Grey hair round a bald crown, a bushy moustache and a bow tie.</summary>
    Moustache,

    /// <summary>Hair up in a bun, side locks, earrings and a pearl necklace.</summary>
    Bun,

    /// <summary>Short dark hair, a trimmed beard, round glasses and a tie.</summary>
    Beard,

    /// <summary>A hard hat, a thick moustache and overalls with bright stripes.</summary>
    HardHat,
}

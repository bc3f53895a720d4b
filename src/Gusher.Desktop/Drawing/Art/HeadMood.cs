namespace Gusher.Desktop.Drawing.Art;

/// <summary>The explorer's faces: the sprite swap's "head1", "head2" and "head3".</summary>
internal enum HeadMood
{
    Calm,
    Surprised,
    Overjoyed,
}

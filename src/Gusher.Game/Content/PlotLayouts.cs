using System.Numerics;
using Gusher.Engine.UI;

namespace Gusher.Game.Content;

/// <summary>
/// Where each plot's marker stands on its map picture, in plot order, in canvas units from the picture's centre.
/// The plots lie in staggered rows, as land is parcelled out along roads (the Desert) and as offshore blocks in a
/// tighter grid (the Sea); each is nudged a little so the map does not read as a chart.
/// </summary>
public static class PlotLayouts
{
    /// <summary>The map pictures' size: both maps share it, so the window does not change when the tab does.</summary>
    public static readonly Vector2 MapSize = new(1400f, 760f);

    /// <summary>A marker's size: wide enough for a two-digit reserve at the windows' body size.</summary>
    public static readonly Vector2 MarkerSize = new(88f, 88f);

    /// <summary>Where an owned plot's initial sits on its marker: on the owner's badge at the top right of the head, from the marker's centre.</summary>
    public static readonly UiLayout InitialBadge = UiLayout.Center(new Vector2(18f, 29f), new Vector2(32f, 32f));

    /// <summary>The Desert's 44 plots.</summary>
    public static readonly IReadOnlyList<Vector2> Desert =
    [
        new(-630, 245), new(-493, 250), new(-377, 242), new(-272, 234), new(-138, 234), new(-34, 249),
        new(76, 247), new(206, 235), new(324, 247), new(455, 238), new(558, 250), new(-571, 74),
        new(-449, 93), new(-310, 76), new(-209, 91), new(-94, 77), new(40, 86), new(153, 82),
        new(255, 71), new(386, 87), new(508, 74), new(610, 66), new(-613, -92), new(-512, -75),
        new(-387, -94), new(-277, -86), new(-155, -67), new(-31, -82), new(92, -80), new(220, -75),
        new(313, -67), new(448, -73), new(574, -91), new(-556, -236), new(-436, -234), new(-327, -249),
        new(-193, -251), new(-79, -227), new(30, -238), new(154, -248), new(259, -240), new(388, -248),
        new(502, -229), new(614, -238),
    ];

    /// <summary>The Sea's 60 plots.</summary>
    public static readonly IReadOnlyList<Vector2> Sea =
    [
        new(-611, 257), new(-510, 256), new(-399, 262), new(-298, 254), new(-190, 267), new(-86, 270),
        new(34, 256), new(135, 269), new(233, 271), new(346, 268), new(449, 269), new(560, 267),
        new(-553, 141), new(-457, 130), new(-339, 134), new(-241, 136), new(-123, 137), new(-34, 140),
        new(73, 137), new(183, 140), new(295, 122), new(399, 135), new(493, 133), new(617, 133),
        new(-604, -2), new(-502, -1), new(-391, -4), new(-300, 10), new(-178, 5), new(-81, -7),
        new(28, -7), new(123, -4), new(237, -10), new(334, 8), new(456, -1), new(562, 1),
        new(-558, -139), new(-459, -138), new(-348, -142), new(-241, -134), new(-126, -134), new(-31, -135),
        new(75, -123), new(185, -133), new(292, -141), new(404, -123), new(498, -126), new(619, -136),
        new(-608, -259), new(-501, -267), new(-395, -257), new(-284, -264), new(-180, -255), new(-88, -267),
        new(36, -261), new(137, -264), new(230, -266), new(337, -270), new(446, -273), new(550, -268),
    ];
}

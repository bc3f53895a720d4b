using Gusher.Desktop.Ads;

namespace Gusher.Desktop.Tests.Ads;

public class OverlayInputGateTests
{
    // Each frame: overlay open (O) or not (-), pointer down (d) or up (u); expected: blocked (B) or passed (p).
    [Theory]
    [InlineData("-u -d -u", "ppp")]
    [InlineData("Ou Od Ou -u", "BBBp")]
    [InlineData("Od -d -d -u -d", "BBBpp")]
    [InlineData("-d Od -d", "pBB")]
    [InlineData("Ou -d", "Bp")]
    public void The_game_hears_the_pointer_again_only_once_a_press_made_over_the_advert_is_released(string frames, string expected)
    {
        var gate = new OverlayInputGate();

        var blocked = frames.Split(' ').Select(f => gate.Blocks(f[0] == 'O', f[1] == 'd') ? 'B' : 'p');

        Assert.Equal(expected, string.Concat(blocked));
    }
}

/*
 * Pairs each drawing for the daily rewards with the DailySprites names it answers to. Register
 * does it all in one chain of Add calls on the registry it is given, and the class keeps no state
 * of its own. Drawings used more than once are built first as locals, so that the entries using
 * them share one object.
 */
using Gusher.Game.Content;

namespace Gusher.Desktop.Drawing.Art;

/// <summary>The art of every sprite name the daily rewards use: the sign-in calendar, the task rows and the card flop.</summary>
internal static class DailyArt
{
    public static void Register(SpriteArtRegistry r)
    {
        // One object under two names, today's cell and the picked card, so a change to it shows in
        // both places.
        var glow = new GlowFrameArt(Palette.Gold);
        var stamp = new StampArt(Palette.Go);
        // Used twice below: as the button itself, and wrapped by GreyArt under the name that
        // GreyArt.NameOf derives from the same sprite name.
        var claim = new PillButtonArt(Palette.Go);
        r.Add(new WindowArt(Palette.Rust, Palette.Paper), DailySprites.SignInWindow)
            .Add(new DayCellArt(Palette.Rust, Palette.NavyButton), DailySprites.DayCell)
            .Add(new DayCellArt(Palette.Gold, Palette.Rust), DailySprites.DayCellLast)
            .Add(stamp, DailySprites.DayReceived, DailySprites.TaskDone)
            .Add(glow, DailySprites.DayToday, DailySprites.CardPicked)
            .Add(new WindowArt(Palette.NavyButton, Palette.Paper), DailySprites.TaskWindow)
            .Add(new RowArt(Palette.Field), DailySprites.TaskRow)
            .Add(BarArt.Track(Ink.Shade(Palette.Paper, -0.22f)), DailySprites.TaskBarTrack)
            .Add(BarArt.Fill(Palette.Safety), DailySprites.TaskBarFill)
            .Add(claim, DailySprites.TaskClaim)
            .Add(new GreyArt(claim), GreyArt.NameOf(DailySprites.TaskClaim))
            .Add(new MarkButtonArt(Palette.Safety, HeadquartersMark.Calendar), DailySprites.TaskLogin)
            .Add(new TaskMarkArt(TaskMarkArt.Advert), DailySprites.TaskWatch)
            .Add(new MarkButtonArt(Palette.Go, HeadquartersMark.Go), DailySprites.TaskGame)
            .Add(new TaskMarkArt(TaskMarkArt.Oil), DailySprites.TaskOil)
            .Add(new WindowArt(CardBackArt.Plum, Palette.Paper), DailySprites.FlopWindow)
            .Add(new CardBackArt(), DailySprites.CardBack)
            .Add(new CardFrontArt(), DailySprites.CardFront)
            .Add(new ShineArt(Palette.Gold), DailySprites.CardShine);
    }
}

/*
 * Covers the command line as a pure function from arguments to either options or a one-line error,
 * without starting the game. Rows are written as one string, which the Parse helper splits into
 * arguments before the parser sees them. Good lines are checked option by option, bad ones by a
 * fragment of their error, and a help request overrides both. The scene name is checked in a
 * separate step, CheckScene, because it needs the list of registered scenes.
 */
using Gusher.Desktop.Host;

namespace Gusher.Desktop.Tests.Host;

public class CommandLineParserTests
{
    /// <summary>
    /// Splits on spaces and drops empty pieces, so an empty string stands for no arguments at all.
    /// A row therefore cannot hold a value with a space, and an empty value has to be written as
    /// '--scene='.
    /// </summary>
    private static CommandLineParseResult Parse(string commandLine) =>
        CommandLineParser.Parse(commandLine.Split(' ', StringSplitOptions.RemoveEmptyEntries));

    /// <summary>
    /// Values may follow a space or an equals sign. A screenshot without --frames runs for 120
    /// frames, while --frames alone sets a fixed run with no screenshot. The seed 9000000000 is
    /// beyond an int, so seeds must stay long, and '.PNG' shows that the extension is matched
    /// without regard to case.
    /// </summary>
    [Theory]
    [InlineData("", null, null, null, null, null, WindowMode.Windowed)]
    [InlineData("--scene Demo", "Demo", null, null, null, null, WindowMode.Windowed)]
    [InlineData("--scene=Main --save /tmp/s.db", "Main", "/tmp/s.db", null, null, null, WindowMode.Windowed)]
    [InlineData("--seed 42", null, null, 42L, null, null, WindowMode.Windowed)]
    [InlineData("--seed -7", null, null, -7L, null, null, WindowMode.Windowed)]
    [InlineData("--seed=9000000000", null, null, 9000000000L, null, null, WindowMode.Windowed)]
    [InlineData("--screenshot out/a.png", null, null, null, "out/a.png", 120, WindowMode.Windowed)]
    [InlineData("--frames 5 --screenshot a.PNG", null, null, null, "a.PNG", 5, WindowMode.Windowed)]
    [InlineData("--screenshot=a.png --frames=1", null, null, null, "a.png", 1, WindowMode.Windowed)]
    [InlineData("--frames 1", null, null, null, null, 1, WindowMode.Windowed)]
    [InlineData("--scene Desert --frames=36000", "Desert", null, null, null, 36000, WindowMode.Windowed)]
    [InlineData("--fullscreen", null, null, null, null, null, WindowMode.Fullscreen)]
    [InlineData("--windowed --scene Sea", "Sea", null, null, null, null, WindowMode.Windowed)]
    [InlineData("--no-ad-fill", null, null, null, null, null, WindowMode.Windowed, true)]
    [InlineData("--scene Main --no-ad-fill --fullscreen", "Main", null, null, null, null, WindowMode.Fullscreen, true)]
    [InlineData("--report-start --scene Desert", "Desert", null, null, null, null, WindowMode.Windowed, false, true)]
    public void Reads_every_option(string commandLine, string? scene, string? save, long? seed, string? screenshot, int? framesToRun, WindowMode mode,
        bool noAdFill = false, bool reportStart = false)
    {
        var result = Parse(commandLine);

        Assert.Null(result.Error);
        // IsType also fails on null, so it proves that options came back before their properties
        // are read.
        var options = Assert.IsType<CommandLineOptions>(result.Options);
        Assert.Equal(scene, options.SceneName);
        Assert.Equal(save, options.SavePath);
        Assert.Equal(seed, options.Seed);
        Assert.Equal(screenshot, options.ScreenshotPath);
        // This flag follows from the path and IsFixedRun from the frame count, so '--frames 1'
        // alone gives a fixed run that is not a screenshot run.
        Assert.Equal(screenshot != null, options.IsScreenshotRun);
        Assert.Equal(framesToRun, options.FramesToRun);
        Assert.Equal(framesToRun != null, options.IsFixedRun);
        Assert.Equal(mode, options.WindowMode);
        Assert.Equal(noAdFill, options.NoAdFill);
        Assert.Equal(reportStart, options.ReportStart);
        Assert.False(options.ShowHelp);
    }

    /// <summary>
    /// An argument starting with two dashes is never taken as a value, so '--scene --seed 3' lacks
    /// a scene name. A single dash is taken, so '--frames -3' gets as far as the range check and is
    /// refused there. The long digit rows overflow: 99999999999999999999 does not fit a long, and
    /// 99999999999 does not fit the int frame count.
    /// </summary>
    [Theory]
    [InlineData("--bogus", "unknown option '--bogus'")]
    [InlineData("-x", "unknown option '-x'")]
    [InlineData("Demo", "unexpected argument 'Demo'")]
    [InlineData("--scene", "--scene needs a value")]
    [InlineData("--scene --seed 3", "--scene needs a value")]
    [InlineData("--scene=", "--scene needs a value")]
    [InlineData("--save", "--save needs a value")]
    [InlineData("--seed abc", "--seed needs a whole number, not 'abc'")]
    [InlineData("--seed 1.5", "--seed needs a whole number, not '1.5'")]
    [InlineData("--seed 99999999999999999999", "--seed needs a whole number")]
    [InlineData("--screenshot a.png --frames 0", "--frames needs a whole number above 0, not '0'")]
    [InlineData("--screenshot a.png --frames -3", "--frames needs a whole number above 0, not '-3'")]
    [InlineData("--screenshot a.png --frames ten", "--frames needs a whole number above 0, not 'ten'")]
    [InlineData("--screenshot a.png --frames", "--frames needs a value")]
    [InlineData("--frames 0", "--frames needs a whole number above 0, not '0'")]
    [InlineData("--frames 1e3", "--frames needs a whole number above 0, not '1e3'")]
    [InlineData("--frames 99999999999", "--frames needs a whole number above 0, not '99999999999'")]
    [InlineData("--frames 1 --frames 2", "--frames is given more than once")]
    [InlineData("--screenshot shot.jpg", "must end in .png")]
    [InlineData("--screenshot", "--screenshot needs a value")]
    [InlineData("--seed 1 --seed 2", "--seed is given more than once")]
    [InlineData("--windowed --fullscreen", "cannot be used together")]
    [InlineData("--fullscreen=yes", "--fullscreen takes no value")]
    [InlineData("--no-ad-fill=1", "--no-ad-fill takes no value")]
    [InlineData("--no-ad-fill --no-ad-fill", "--no-ad-fill is given more than once")]
    [InlineData("--report-start=yes", "--report-start takes no value")]
    public void Refuses_bad_command_lines_with_a_reason(string commandLine, string reason)
    {
        var result = Parse(commandLine);

        // A refusal carries no options, so a caller cannot go on with half-read ones.
        Assert.Null(result.Options);
        Assert.Contains(reason, result.Error);
        // The message must stay on one line, because the process test expects exactly two lines on
        // stderr: the reason and the hint.
        Assert.DoesNotContain("\n", result.Error);
    }

    /// <summary>
    /// Parsing must not stop at the first error: in '--scene Demo --seed x --help' the bad seed
    /// comes first, yet the result is options with ShowHelp set and not an error.
    /// </summary>
    [Theory]
    [InlineData("--help")]
    [InlineData("-h")]
    [InlineData("--bogus --help")]
    [InlineData("--scene Demo --seed x --help")]
    public void Help_wins_wherever_it_stands(string commandLine)
    {
        var options = Assert.IsType<CommandLineOptions>(Parse(commandLine).Options);

        Assert.True(options.ShowHelp);
    }

    [Fact]
    public void Usage_names_every_option()
    {
        // The placeholder is part of the text looked for, so renaming NAME or PATH in the usage
        // breaks this test too.
        foreach (var option in new[] { "--scene NAME", "--save PATH", "--seed N", "--screenshot FILE", "--frames N", "--windowed", "--fullscreen", "--no-ad-fill", "--help" })
        {
            Assert.Contains(option, CommandLineParser.Usage);
        }
    }

    /// <summary>
    /// Names are compared with case, so 'demo' does not match 'Demo'. A null result means the scene
    /// exists.
    /// </summary>
    [Theory]
    [InlineData("Demo", null)]
    [InlineData("Main", null)]
    [InlineData("demo", "there is no scene named 'demo' (scenes: Demo, Main).")]
    [InlineData("Sea", "there is no scene named 'Sea' (scenes: Demo, Main).")]
    public void Scene_names_are_checked_against_the_registered_scenes(string scene, string? error)
    {
        // The scenes are passed out of order on purpose: the message must list them sorted, as
        // 'Demo, Main'.
        Assert.Equal(error, CommandLineParser.CheckScene(scene, new[] { "Main", "Demo" }));
    }

    /// <summary>
    /// The name is cut at the first colon only, so 'Gallery:Loan:2' asks for a panel called
    /// 'Loan:2'. Gallery errors list just the panels, without their prefix and without Main. The
    /// prefix is matched with case, so 'gallery:Pause' falls through to the general scene error,
    /// which lists full names.
    /// </summary>
    [Theory]
    [InlineData("Gallery:Pause", null)]
    [InlineData("Gallery", "the gallery shows one panel: give its name as 'Gallery:NAME' (panels: Loan, Pause).")]
    [InlineData("Gallery:", "the gallery has no panel named '' (panels: Loan, Pause).")]
    [InlineData("Gallery:pause", "the gallery has no panel named 'pause' (panels: Loan, Pause).")]
    [InlineData("Gallery:Loan:2", "the gallery has no panel named 'Loan:2' (panels: Loan, Pause).")]
    [InlineData("gallery:Pause", "there is no scene named 'gallery:Pause' (scenes: Gallery:Loan, Gallery:Pause, Main).")]
    public void Gallery_scenes_name_one_of_its_panels(string scene, string? error)
    {
        Assert.Equal(error, CommandLineParser.CheckScene(scene, new[] { "Main", "Gallery:Pause", "Gallery:Loan" }));
    }
}

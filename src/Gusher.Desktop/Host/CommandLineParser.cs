/*
 * Parse walks the arguments once: Split cuts a name from a value joined by "=", TakeValue fetches
 * the value and moves the index past it when it was a separate argument, and the matching case
 * copies the options record with that value set. The first problem ends the walk and comes back as
 * a failure text; nothing is printed or thrown for bad input. Parse accepts any scene name that is
 * not empty, so CheckScene has to be called separately with the list of known scenes.
 */
using System.Globalization;
using Gusher.Game.Scenes.Gallery;

namespace Gusher.Desktop.Host;

/// <summary>
/// Reads the game's command line. Values follow their option as the next argument or after "=".
/// <c>--help</c> anywhere wins over everything else.
/// </summary>
public static class CommandLineParser
{
    public const string TryHelp = "Try 'gusher --help'.";

    public const string Usage =
        """
        Usage: gusher [options]

        Options:
          --scene NAME        start in the scene NAME (Gallery:PANEL shows one panel alone)
          --save PATH         keep the save in PATH (default: $XDG_DATA_HOME/gusher/save.db)
          --seed N            seed the game's random draws with the integer N
          --screenshot FILE   run a fixed number of frames, write the window to the PNG FILE and exit
          --frames N          run N frames at a fixed step of 1/60 s as fast as possible and exit
                              (with --screenshot: the frames before it is written; default 120)
          --windowed          start in a window (the default)
          --fullscreen        start covering the whole screen (F11 switches while playing)
          --no-ad-fill        no advert ever loads, as without network (to try the game's waiting buttons)
          --report-start      print "first frame drawn" once the first frame is on screen (for timing start-up)
          --help              print this help and exit

        Exit codes: 0 done, 1 error, 2 bad command line, 3 the save is in use by another copy of the game.

        """;

    public static CommandLineParseResult Parse(IReadOnlyList<string> args)
    {
        // Looks at the raw arguments before any pairing, so "--save -h" asks for help rather than
        // a save named "-h". "--help=x" does not match and ends as an unknown option.
        if (args.Any(a => a is "--help" or "-h")) return CommandLineParseResult.Success(new CommandLineOptions { ShowHelp = true });

        var options = new CommandLineOptions();
        // Holds names without their values, so "--seed=1 --seed 2" counts as a repeat.
        var seen = new HashSet<string>(StringComparer.Ordinal);
        for (var i = 0; i < args.Count; i++)
        {
            var (name, inlineValue) = Split(args[i]);
            // Arguments without "--" are left to the default case, which rejects them with a
            // better fitting message.
            if (!seen.Add(name) && name.StartsWith("--", StringComparison.Ordinal)) return Fail($"{name} is given more than once.");
            string? error;
            switch (name)
            {
                case "--scene":
                    // On failure the value is an empty string and is still stored, but the check
                    // after the switch drops these options and returns the error.
                    error = TakeValue(args, ref i, name, inlineValue, out var scene);
                    options = options with { SceneName = scene };
                    break;
                case "--save":
                    error = TakeValue(args, ref i, name, inlineValue, out var save);
                    options = options with { SavePath = save };
                    break;
                case "--seed":
                    error = TakeValue(args, ref i, name, inlineValue, out var seedText);
                    // The else branch also runs when the value was missing; "??=" then keeps that
                    // first message instead of complaining about an empty number.
                    if (error == null && TryParseSeed(seedText, out var seed)) options = options with { Seed = seed };
                    else error ??= $"--seed needs a whole number, not '{seedText}'.";
                    break;
                case "--screenshot":
                    // The file name is checked only when there is one, so a missing value gets a
                    // single message.
                    error = TakeValue(args, ref i, name, inlineValue, out var file) ?? CheckPng(file);
                    options = options with { ScreenshotPath = file };
                    break;
                case "--frames":
                    error = TakeValue(args, ref i, name, inlineValue, out var framesText);
                    if (error == null && TryParseFrames(framesText, out var frames)) options = options with { Frames = frames };
                    else error ??= $"--frames needs a whole number above 0, not '{framesText}'.";
                    break;
                case "--no-ad-fill":
                    error = inlineValue != null ? $"{name} takes no value." : null;
                    options = options with { NoAdFill = true };
                    break;
                case "--report-start":
                    error = inlineValue != null ? $"{name} takes no value." : null;
                    options = options with { ReportStart = true };
                    break;
                case "--windowed" or "--fullscreen":
                    error = inlineValue != null ? $"{name} takes no value." : null;
                    options = options with { WindowMode = name == "--fullscreen" ? WindowMode.Fullscreen : WindowMode.Windowed };
                    break;
                default:
                    // Reports the split name for an option, but the whole argument for a stray
                    // word.
                    error = name.StartsWith('-') ? $"unknown option '{name}'." : $"unexpected argument '{args[i]}'.";
                    break;
            }
            if (error != null) return Fail(error);
        }

        // Checked after the loop so that the order of the two does not matter; the window mode
        // alone would only show which came last.
        if (seen.Contains("--windowed") && seen.Contains("--fullscreen")) return Fail("--windowed and --fullscreen cannot be used together.");
        return CommandLineParseResult.Success(options);
    }

    /// <summary>The reason a scene name cannot be started, or null when it is one of <paramref name="sceneNames"/>.</summary>
    public static string? CheckScene(string sceneName, IReadOnlyCollection<string> sceneNames)
    {
        // Names must match exactly, including case. A gallery panel that exists is in this list
        // too, so the gallery branch below handles only failures.
        if (sceneNames.Contains(sceneName, StringComparer.Ordinal)) return null;
        if (sceneName == GalleryScene.Name || sceneName.StartsWith(GalleryScene.Prefix, StringComparison.Ordinal)) return CheckGallery(sceneName, sceneNames);
        // Sorted so that the message does not depend on the order of the collection.
        var known = string.Join(", ", sceneNames.Order(StringComparer.Ordinal));
        return $"there is no scene named '{sceneName}' (scenes: {known}).";
    }

    // A gallery scene names its panel; the message lists the panels rather than every scene.
    private static string CheckGallery(string sceneName, IReadOnlyCollection<string> sceneNames)
    {
        // Cuts the prefix off each gallery scene, leaving the panel names a player would type
        // after it.
        var panels = string.Join(", ", sceneNames.Where(name => name.StartsWith(GalleryScene.Prefix, StringComparison.Ordinal))
            .Select(name => name[GalleryScene.Prefix.Length..]).Order(StringComparer.Ordinal));
        return sceneName == GalleryScene.Name
            ? $"the gallery shows one panel: give its name as '{GalleryScene.Prefix}NAME' (panels: {panels})."
            : $"the gallery has no panel named '{sceneName[GalleryScene.Prefix.Length..]}' (panels: {panels}).";
    }

    private static CommandLineParseResult Fail(string error) => CommandLineParseResult.Failure(error);

    private static (string Name, string? Value) Split(string arg)
    {
        // Only names with two dashes are cut, so "-x=1" stays whole and is reported as such.
        if (!arg.StartsWith("--", StringComparison.Ordinal)) return (arg, null);
        var equals = arg.IndexOf('=');
        // Cuts at the first "=" only: "--save=a=b" has the value "a=b". "--save=" yields an empty
        // value rather than null, so the next argument is not taken in its place.
        return equals < 0 ? (arg, null) : (arg[..equals], arg[(equals + 1)..]);
    }

    /// <summary>
    /// Returns the error, or null when a value was found. A following argument that starts with
    /// "--" is not taken, so "--save --seed 4" reports that --save needs a value; a value of that
    /// form must be joined with "=". A single dash is accepted, which lets "--seed -5" work.
    /// </summary>
    private static string? TakeValue(IReadOnlyList<string> args, ref int i, string name, string? inlineValue, out string value)
    {
        if (inlineValue != null)
        {
            value = inlineValue;
        }
        else if (i + 1 < args.Count && !args[i + 1].StartsWith("--", StringComparison.Ordinal))
        {
            value = args[++i];
        }
        else
        {
            value = "";
        }
        // Catches a missing value and an empty one alike.
        return value.Length == 0 ? $"{name} needs a value." : null;
    }

    /// <summary>
    /// Accepts "-5" and "+5" in the same way under any system language; spaces, separators and
    /// numbers beyond 64 bits fail.
    /// </summary>
    private static bool TryParseSeed(string text, out long seed) =>
        long.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out seed);

    /// <summary>
    /// Digits only, so "+5" and "-5" fail to parse, while "0" parses and is refused by the
    /// comparison.
    /// </summary>
    private static bool TryParseFrames(string text, out int frames) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out frames) && frames > 0;

    /// <summary>
    /// Looks at the name's ending alone, in any case, so "shot.PNG" passes; the path itself is not
    /// tried.
    /// </summary>
    private static string? CheckPng(string file) =>
        file.EndsWith(".png", StringComparison.OrdinalIgnoreCase) ? null : $"--screenshot writes a PNG: the file name must end in .png, not '{file}'.";
}

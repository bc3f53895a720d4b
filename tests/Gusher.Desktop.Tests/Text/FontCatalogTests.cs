/*
 * Checks how FontCatalog.Discover turns folders of font files into an ordered list of faces, a
 * list of missing scripts and messages for the user. Each test builds its folders under a
 * temporary root with Folder, then passes them as the override folder (first argument) or as
 * system folders (second argument). xUnit creates a new instance for each test, so the root and
 * the log are not shared, and Dispose removes the root afterwards.
 */
using Gusher.Desktop.Text;
using Gusher.Engine.Services;

namespace Gusher.Desktop.Tests.Text;

public sealed class FontCatalogTests : IDisposable
{
    private readonly string _root = Directory.CreateTempSubdirectory("gusher-fonts-").FullName;
    private readonly MemoryLog _log = new();

    /// <summary>
    /// The fonts in the tree are symbolic links, so this removes the links and leaves the installed
    /// files alone.
    /// </summary>
    public void Dispose() => Directory.Delete(_root, recursive: true);

    [FontFact(SystemFonts.Latin, SystemFonts.Arabic, SystemFonts.Chinese, SystemFonts.DejaVu)]
    public void Finds_one_font_per_script_in_fallback_order()
    {
        // The links are made in a different order from the one expected below, so the result
        // cannot simply echo the arguments.
        var system = Folder("system", SystemFonts.Chinese, SystemFonts.DejaVu, SystemFonts.Arabic, SystemFonts.Latin);

        var catalog = FontCatalog.Discover(null, [system], _log);

        Assert.Equal(
            ["NotoSans-Regular.ttf", "NotoSansArabic-Regular.ttf", "DroidSansFallbackFull.ttf", "DejaVuSans.ttf"],
            catalog.Faces.Select(f => f.Name));
        Assert.Empty(catalog.MissingScripts);
        Assert.Empty(catalog.MissingFontMessages);
    }

    [FontFact(SystemFonts.Latin)]
    public void Reports_each_missing_script_with_the_package_to_install()
    {
        var catalog = FontCatalog.Discover(null, [Folder("system", SystemFonts.Latin)], _log);

        // Cyrillic is not in the list because the Latin font covers it too. The messages follow
        // the same order as the scripts.
        Assert.Equal([FontScript.Arabic, FontScript.Chinese], catalog.MissingScripts);
        Assert.StartsWith("Arabic text needs a font: install fonts-noto-core", catalog.MissingFontMessages[0]);
        Assert.StartsWith("Chinese text needs a font: install fonts-droid-fallback", catalog.MissingFontMessages[1]);
        Assert.Contains(FontCatalog.FontsFolderVariable, catalog.MissingFontMessages[1]);
        Assert.Contains(_log.Entries, e => e.Level == LogLevel.Warning && e.Message.StartsWith("Chinese text needs a font"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Without_any_font_the_built_in_one_draws_Latin(bool folderExists)
    {
        // A folder that does not exist must behave like an empty one, both as override and as
        // system folder.
        var folder = folderExists ? Folder("empty") : Path.Combine(_root, "absent");

        var catalog = FontCatalog.Discover(folder, [folder], _log);

        Assert.IsType<BuiltInFace>(Assert.Single(catalog.Faces));
        // The built-in face does not count as a font for Latin, so Latin is still reported
        // although it can be drawn.
        Assert.Equal([FontScript.Latin, FontScript.Cyrillic, FontScript.Arabic, FontScript.Chinese], catalog.MissingScripts);
        Assert.Contains("built-in font", catalog.MissingFontMessages[0]);
        Assert.StartsWith("Russian text needs a font: install fonts-noto-core", catalog.MissingFontMessages[1]);
    }

    [FontFact(SystemFonts.DejaVu)]
    public void Damaged_files_and_collections_are_skipped_with_a_warning()
    {
        var system = Folder("system", SystemFonts.DejaVu);
        // The file has a name the catalog looks for but no font content, so it gets as far as
        // being read and fails there.
        File.WriteAllText(Path.Combine(system, "NotoSans-Regular.ttf"), "not a font");
        // A file starting with "ttcf" is a TrueType collection, which holds several fonts behind
        // one header. The bytes here stop after that header.
        File.WriteAllBytes(Path.Combine(system, "DroidSansFallbackFull.ttf"), "ttcf\0\u0001\0\0\0\0\0\u0001"u8.ToArray());

        var catalog = FontCatalog.Discover(null, [system], _log);

        // With the damaged file passed over, DejaVu moves up to first place and covers Latin
        // itself, which is why Latin is not reported missing.
        Assert.Equal("DejaVuSans.ttf", catalog.Faces[0].Name);
        Assert.DoesNotContain(FontScript.Latin, catalog.MissingScripts);
        Assert.Contains(FontScript.Chinese, catalog.MissingScripts);
        Assert.Contains(_log.Entries, e => e.Level == LogLevel.Warning && e.Message.Contains("NotoSans-Regular.ttf"));
        Assert.Contains(_log.Entries, e => e.Level == LogLevel.Warning && e.Message.Contains("collection"));
    }

    [FontFact(SystemFonts.Latin, SystemFonts.DejaVu)]
    public void Fonts_in_the_override_folder_come_first()
    {
        var system = Folder("system", SystemFonts.Latin);
        var preferred = Folder("mine", SystemFonts.DejaVu);

        var catalog = FontCatalog.Discover(preferred, [system], _log);

        // DejaVu comes last in the usual fallback order, so finding it first shows that the
        // override folder outranks that order.
        Assert.Equal(Path.Combine(preferred, "DejaVuSans.ttf"), ((TrueTypeFace)catalog.Faces[0]).Path);
    }

    [FontFact(SystemFonts.Latin)]
    public void Searches_subfolders_by_file_name()
    {
        var system = Folder("system");
        // Two levels deep, so a search of only the top folder or its direct children would miss
        // the font.
        var nested = Directory.CreateDirectory(Path.Combine(system, "truetype", "noto")).FullName;
        File.CreateSymbolicLink(Path.Combine(nested, "NotoSans-Regular.ttf"), SystemFonts.Latin);

        var catalog = FontCatalog.Discover(null, [system], _log);

        Assert.Equal("NotoSans-Regular.ttf", catalog.Faces[0].Name);
    }

    /// <summary>
    /// Links keep the file names of their targets, because the catalog finds fonts by name. Without
    /// fonts the folder is just created empty. Linking the same file name twice in one folder would
    /// throw.
    /// </summary>
    private string Folder(string name, params string[] fonts)
    {
        var folder = Directory.CreateDirectory(Path.Combine(_root, name)).FullName;
        foreach (var font in fonts) File.CreateSymbolicLink(Path.Combine(folder, Path.GetFileName(font)), font);
        return folder;
    }
}

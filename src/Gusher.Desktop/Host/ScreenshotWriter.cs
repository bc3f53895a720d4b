using Raylib_cs;

namespace Gusher.Desktop.Host;

/// <summary>Writes the frame being drawn to a PNG file at an exact path.</summary>
public static class ScreenshotWriter
{
    /// <summary>Captures what has been drawn so far in this frame; call before EndDrawing. Null on success, else why it failed.</summary>
    public static string? CaptureTo(string path)
    {
        Rlgl.DrawRenderBatchActive();
        var image = Raylib.LoadImageFromScreen();
        try
        {
            var png = EncodePng(image);
            return png == null ? "the picture could not be encoded as PNG." : Save(path, png);
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }

    /// <summary>Why a screenshot cannot be written to <paramref name="path"/> (its folder is missing), or null; nothing is created.</summary>
    public static string? CheckFolder(string path)
    {
        string? folder;
        try
        {
            folder = Path.GetDirectoryName(Path.GetFullPath(path));
        }
        catch (Exception e) when (e is ArgumentException or NotSupportedException or PathTooLongException)
        {
            return $"--screenshot needs a valid file path, not '{path}' ({e.Message.TrimEnd('.')}).";
        }
        return folder is null || Directory.Exists(folder) ? null : $"--screenshot writes into an existing folder, and '{folder}' does not exist.";
    }

    /// <summary>Writes <paramref name="png"/> to <paramref name="path"/> in an existing folder. Null on success, else why it failed.</summary>
    public static string? Save(string path, byte[] png)
    {
        try
        {
            File.WriteAllBytes(path, png);
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            return e.Message;
        }
    }

    private static unsafe byte[]? EncodePng(Image image)
    {
        var size = 0;
        byte* data;
        fixed (byte* fileType = ".png\0"u8)
        {
            data = Raylib.ExportImageToMemory(image, (sbyte*)fileType, &size);
        }
        if (data == null || size <= 0) return null;
        try
        {
            return new ReadOnlySpan<byte>(data, size).ToArray();
        }
        finally
        {
            Raylib.MemFree(data);
        }
    }
}

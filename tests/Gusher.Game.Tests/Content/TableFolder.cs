namespace Gusher.Game.Tests.Content;

/// <summary>A temporary folder of table files, removed on dispose.</summary>
public sealed class TableFolder : IDisposable
{
    public TableFolder()
    {
        Path = System.IO.Path.Combine(System.IO.Path.GetTempPath(), "gusher-texts-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(Path);
    }

    public string Path { get; }

    /// <summary>Writes a file whose rows are given with "|" between cells.</summary>
    public TableFolder With(string fileName, params string[] rows)
    {
        File.WriteAllText(System.IO.Path.Combine(Path, fileName), string.Join('\n', rows.Select(r => r.Replace('|', '\t'))) + "\n");
        return this;
    }

    public void Dispose() => Directory.Delete(Path, recursive: true);
}

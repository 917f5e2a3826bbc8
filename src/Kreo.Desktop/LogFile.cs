using System.IO;

namespace Kreo.Desktop;

/// <summary>Writes the log to the terminal and, where the data folder allows, to a file there for this run.</summary>
internal sealed class LogFile : IDisposable
{
    private const long LongestFile = 4 << 20;

    private StreamWriter? file;

    public LogFile(string dataFolder)
    {
        try
        {
            Directory.CreateDirectory(dataFolder);

            // Unbuffered, so that a crash loses nothing and a full disk leaves nothing to flush.
            var options = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write, BufferSize = 0 };
            file = new StreamWriter(Path.Combine(dataFolder, "log.txt"), options) { AutoFlush = true };
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Write(LogLevel.Warning, $"The log cannot be kept in {dataFolder}: {exception.Message}");
        }
    }

    public void Write(LogLevel level, string message)
    {
        string line = $"[{level}] {message}";
        (level == LogLevel.Info ? Console.Out : Console.Error).WriteLine(line);
        try
        {
            if (file?.BaseStream.Position < LongestFile)
            {
                file.WriteLine(line);
            }
        }
        catch (IOException)
        {
            file = null;
        }
    }

    public void Dispose() => file?.Dispose();
}

/*
 * Appends errors, stamped with local time and UTC offset, to a size-capped errors.log, while Info
 * goes only to the debug output.
 */
using System.Diagnostics;

namespace Ambrel.Desktop;

sealed class FileLog(string dataFolder) : ILog
{
    readonly CappedFile file = new(Path.Combine(dataFolder, "errors.log"));

    public void Fault(Exception exception) => Error(exception.ToString());

    public void Error(string message) => file.Append($"{DateTimeOffset.Now:yyyy-MM-dd HH:mm:ss zzz} {message}");

    public void Info(string message) => Debug.WriteLine(message);
}

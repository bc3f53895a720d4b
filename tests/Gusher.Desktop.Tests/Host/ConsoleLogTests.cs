/*
 * Checks which log levels reach the console writer and with what prefix: errors and warnings are
 * written in either mode, info and debug only with the debug flag. That flag comes from an
 * environment variable, where only '1' among the tested values turns it on.
 */
using Gusher.Desktop.Host;
using Gusher.Engine.Services;

namespace Gusher.Desktop.Tests.Host;

public class ConsoleLogTests
{
    [Theory]
    [InlineData(LogLevel.Error, false, "gusher: error: broken\n")]
    [InlineData(LogLevel.Warning, false, "gusher: warning: broken\n")]
    [InlineData(LogLevel.Info, false, "")]
    [InlineData(LogLevel.Debug, false, "")]
    [InlineData(LogLevel.Info, true, "gusher: broken\n")]
    [InlineData(LogLevel.Debug, true, "gusher: debug: broken\n")]
    public void Writes_warnings_and_errors_and_the_rest_only_when_debugging(LogLevel level, bool debug, string expected)
    {
        // The newline is fixed so that the expected strings hold on platforms whose default is a
        // carriage return and line feed.
        var writer = new StringWriter { NewLine = "\n" };

        new ConsoleLog(writer, debug).Write(level, "broken");

        Assert.Equal(expected, writer.ToString());
    }

    [Theory]
    [InlineData("1", true)]
    [InlineData("0", false)]
    [InlineData("yes", false)]
    [InlineData(null, false)]
    public void Debugging_is_switched_on_by_the_environment(string? value, bool expected)
    {
        // The lookup answers only for DebugVariable, so reading another name would yield null and
        // fail the '1' row.
        Assert.Equal(expected, ConsoleLog.DebugRequested(name => name == ConsoleLog.DebugVariable ? value : null));
    }
}

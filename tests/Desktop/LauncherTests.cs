namespace Fernhallow.Tests;

public sealed class LauncherTests
{
    [Theory]
    [InlineData("--scene moon", "island", "DISPLAY", "")]
    [InlineData("--scene", "needs a value", "DISPLAY", "")]
    [InlineData("--data /dev/null/saves", "cannot be written", "DISPLAY", "")]
    [InlineData("--scene ground", "needs a display", "DISPLAY", "")]
    [InlineData("--scene ground", "needs a display", "DISPLAY", "unix:59999")]
    [InlineData("--scene ground", "OpenGL 3.3", "MESA_GL_VERSION_OVERRIDE", "2.1")]
    public void WhatKeepsTheGameFromRunningIsSaidInOneSentence(string arguments, string cause, string variable, string value)
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Needs an X server.");
        using var display = new VirtualDisplay();
        using var game = new GameProcess(arguments.Split(' '), ("DISPLAY", display.Name), (variable, value));

        Assert.Equal(1, game.WaitForExit());
        Assert.Contains(cause, Assert.Single(game.Output.Split('\n')));
    }
}

/*
 * Starts the program as a separate process under conditions in which it cannot run, and checks
 * that it exits with code 1 and names the cause. Each test prepares a faulty argument, environment
 * or file, runs GameProcess with a virtual or an empty display, and reads its output. xUnit makes
 * a new instance for each case, so each has its own scratch folder, which Dispose deletes.
 */
namespace Fernhallow.Tests;

public sealed class LauncherTests : IDisposable
{
    private readonly DirectoryInfo scratch = Directory.CreateTempSubdirectory("fernhallow-");

    /// <summary>
    /// With an empty DISPLAY, the first four cases show that arguments and the data folder are
    /// judged before a display is needed. Nothing can be created below /dev/null, which is a device
    /// and no folder. The Mesa variable makes the driver report OpenGL 2.1, under the 3.3 asked
    /// for.
    /// </summary>
    [Theory]
    [InlineData("--scene moon", "island", "DISPLAY", "")]
    [InlineData("--scene", "needs a value", "DISPLAY", "")]
    [InlineData("+connect_lobby 109775241 --scene moon", "no scene named moon", "DISPLAY", "")]
    [InlineData("--data /dev/null/saves", "cannot be written", "DISPLAY", "")]
    [InlineData("--scene ground", "needs a display", "DISPLAY", "")]
    [InlineData("--scene ground", "needs a display", "DISPLAY", "unix:59999")]
    [InlineData("--scene ground", "OpenGL 3.3", "MESA_GL_VERSION_OVERRIDE", "2.1")]
    public void WhatKeepsTheGameFromRunningIsSaidInOneSentence(string arguments, string cause, string variable, string value)
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Needs an X server.");
        // Declared before the game so that it is disposed after the process that uses it.
        using var display = new VirtualDisplay();
        // The pair from the case comes last, so that its DISPLAY replaces the virtual one.
        using var game = new GameProcess(arguments.Split(' '), ("DISPLAY", display.Name), (variable, value));

        Assert.Equal(1, game.WaitForExit());
        // Single allows one line in all; a trailing line break would count as a second.
        Assert.Contains(cause, Assert.Single(game.Output.Split('\n')));
    }

    [Fact]
    public void AMachineWithoutFontsIsToldSo()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Needs fontconfig.");
        string noFonts = Path.Combine(scratch.FullName, "fonts.conf");
        File.WriteAllText(noFonts, $"<fontconfig><cachedir>{scratch.FullName}</cachedir></fontconfig>");
        // Fonts and display are both missing here, and the font is the one that must be named.
        using var game = new GameProcess([], ("FONTCONFIG_FILE", noFonts), ("DISPLAY", ""));

        Assert.Equal(1, game.WaitForExit());
        Assert.Contains("needs a font", Assert.Single(game.Output.Split('\n')));
    }

    // One is read by the engine, one inside a template inside another, and one by a running component.
    [Theory]
    [InlineData("bindings.json", "{\n\"actions\": [}", "bindings.json is malformed at line 2")]
    [InlineData("economy/growing.json", "{\n\n\"seed\": [null] }", "growing.json is malformed at line 3")]
    [InlineData("LocalizationFiles/en.txt", null, "en.txt is missing")]
    public void ABrokenDataFileIsNamedWithThePlaceInIt(string file, string? content, string sentence)
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Needs an X server.");
        // Breaks a copy of the build output, because other tests run from the real one.
        foreach (string original in Directory.GetFiles(AppContext.BaseDirectory, "*", SearchOption.AllDirectories))
        {
            var copy = new FileInfo(Path.Combine(scratch.FullName, Path.GetRelativePath(AppContext.BaseDirectory, original)));
            copy.Directory!.Create();
            File.Copy(original, copy.FullName);
        }
        string broken = Path.Combine(scratch.FullName, "data", file);
        File.Delete(broken);
        // Null content leaves the file deleted, which is the case of the missing file.
        if (content is not null)
            File.WriteAllText(broken, content);

        using var display = new VirtualDisplay();
        using var game = new GameProcess(scratch.FullName, ["--scene", "island"], ("DISPLAY", display.Name));
        Assert.Equal(1, game.WaitForExit());
        Assert.Contains(sentence, game.Output);
        Assert.DoesNotContain("Exception", game.Output);
    }

    [Theory]
    [InlineData("{\"gamePort\": 17777, \"savePassword\": \"hunter2\",}", "preferences.json is malformed at line 1")]
    [InlineData("{\"bindAddress\": \"1\"}", "preferences.json is wrong at \"bindAddress\"")]
    public void APreferencesFileThatDoesNotReadStopsTheStartAndIsKept(string content, string sentence)
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Needs an X server.");
        string preferences = Path.Combine(scratch.FullName, "preferences.json");
        File.WriteAllText(preferences, content);

        using var display = new VirtualDisplay();
        using var game = new GameProcess(["--data", scratch.FullName], ("DISPLAY", display.Name));
        Assert.Equal(1, game.WaitForExit());
        Assert.Contains(sentence, Assert.Single(game.Output.Split('\n')));
        Assert.Equal(content, File.ReadAllText(preferences));
    }

    public void Dispose() => scratch.Delete(recursive: true);
}

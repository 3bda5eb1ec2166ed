/*
 * Tests how preferences.json is read at the start and written during play. Start puts a file in
 * the data folder and then runs DataFolder.Use and Settings.Apply; the first tests look at the
 * values or the refusal that come out. The last two change the file after the start and check that
 * Preferences.Set keeps foreign keys and leaves a file that does not parse untouched.
 */
using System.Net;
using System.Text.Json;

namespace Fernhallow.Tests;

public sealed class SettingsTests : Sandbox
{
    private const string HandWritten = """{"gamePort": 17777, "bindAddress": "127.0.0.1", "savePassword": "hunter2"}""";

    private string FilePath => DataFolder.PathOf("preferences.json");

    [Theory]
    [InlineData(HandWritten, 17777, "127.0.0.1", "255.255.255.255", "hunter2")]
    [InlineData("""{"gamePort": "17777", "roomPort": 0, "bindAddress": "192.168.1.20", "broadcastAddress": "010.000.000.255"}""",
        17777, "192.168.1.20", "10.0.0.255", "")]
    [InlineData(" \n", 7777, "0.0.0.0", "255.255.255.255", "")]
    [InlineData(null, 7777, "0.0.0.0", "255.255.255.255", "")]
    public void APortIsANumberOrATextAndAnAddressIsWrittenInFull(
        string? file, int gamePort, string bindAddress, string broadcastAddress, string password)
    {
        (NetworkSettings.GamePort, NetworkSettings.BindAddress, NetworkSettings.BroadcastAddress) = (7777, IPAddress.Any, IPAddress.Broadcast);
        Start(file);
        Assert.Equal(gamePort, NetworkSettings.GamePort);
        Assert.Equal(IPAddress.Parse(bindAddress), NetworkSettings.BindAddress);
        Assert.Equal(IPAddress.Parse(broadcastAddress), NetworkSettings.BroadcastAddress);
        Assert.Equal(password, Settings.SavePassword);
    }

    /// <summary>
    /// Columns count from 1: the closing brace after the stray comma is the 20th character. The
    /// texts 1 and 192.168.1 are refused although IPAddress.Parse accepts such short forms, and so
    /// is ::1, an IPv6 address.
    /// </summary>
    [Theory]
    [InlineData("""{"gamePort": 17777,}""", "is malformed at line 1, column 20")]
    [InlineData("{\n  \"savePassword\": \"a\n\"}", "is malformed at line 2")]
    [InlineData("[1, 2]", "is malformed at line 1")]
    [InlineData("""{"gamePort": true}""", "is wrong at \"gamePort\"")]
    [InlineData("""{"roomPort": 70000}""", "is wrong at \"roomPort\"")]
    [InlineData("""{"gamePort": 7777.5}""", "is wrong at \"gamePort\"")]
    [InlineData("""{"bindAddress": "1"}""", "is wrong at \"bindAddress\"")]
    [InlineData("""{"broadcastAddress": "192.168.1"}""", "is wrong at \"broadcastAddress\"")]
    [InlineData("""{"bindAddress": 127}""", "is wrong at \"bindAddress\"")]
    [InlineData("""{"bindAddress": "::1"}""", "is wrong at \"bindAddress\"")]
    [InlineData("""{"savePassword": 1234}""", "is wrong at \"savePassword\"")]
    public void AFileThatDoesNotReadStopsTheStartWithThePlaceInIt(string file, string place)
    {
        var refusal = Assert.Throws<CannotRunException>(() => Start(file));
        Assert.Equal($"The preferences file {FilePath} {place}", refusal.Message[..$"The preferences file {FilePath} {place}".Length]);
        Assert.DoesNotContain('\n', refusal.Message);
    }

    [Fact]
    public void TheGameWritesItsOwnKeyAndKeepsEveryOtherAsWritten()
    {
        Start(HandWritten);
        Preferences.Set("_analyticsData", "{}");
        // Edits the file as a user might while the game runs: the old opening brace is cut off and
        // a new one with roomPort put in front. The next Set has to read the file again to keep
        // that key.
        File.WriteAllText(FilePath, """{"roomPort": "50000", """ + File.ReadAllText(FilePath).TrimStart()[1..]);
        Preferences.Set("_analyticsData", """{"Active_Count":1}""");

        using var written = JsonDocument.Parse(File.ReadAllText(FilePath));
        // Raw text shows the form as well as the value: the port 50000 stays a quoted text, and
        // the keys stay in file order.
        Assert.Equal(
            ["roomPort \"50000\"", "gamePort 17777", "bindAddress \"127.0.0.1\"", "savePassword \"hunter2\"",
                "_analyticsData \"{\\\"Active_Count\\\":1}\""],
            written.RootElement.EnumerateObject().Select(setting => $"{setting.Name} {setting.Value.GetRawText()}"));
        Assert.False(File.Exists(FilePath + ".new"));
    }

    [Fact]
    public void AFileThatNoLongerReadsIsNotWrittenOver()
    {
        Start(HandWritten);
        const string Broken = """{"gamePort": 17777, "savePassword": "hunter2",}""";
        File.WriteAllText(FilePath, Broken);
        Preferences.Set("_analyticsData", "{}");

        Assert.Equal(Broken, File.ReadAllText(FilePath));
        Assert.Equal("{}", Preferences.Get("_analyticsData"));
        Assert.Throws<CannotRunException>(() => DataFolder.Use(DataFolder.Root));
        Assert.Equal(Broken, File.ReadAllText(FilePath));
    }

    /// <summary>What the program does with the data folder before it opens its window.</summary>
    private void Start(string? file)
    {
        if (file is not null)
            File.WriteAllText(FilePath, file);
        // Reads the file, so it must come after the write above and before Apply.
        DataFolder.Use(DataFolder.Root);
        Settings.Apply();
    }
}

/*
 * Runs the game in a real window through WindowPlayer, for behaviour that depends on the system
 * around it: very short clicks, a preferences file on disk, open sockets and quitting. The tests
 * need an X server and are skipped on anything but Linux. The second test follows one data folder
 * from a preferences file written beforehand, through a played and saved game, to the files left
 * after the window is gone.
 */
using System.Text.Json;
using Fernhallow.Desktop;

namespace Fernhallow.Tests.Playthroughs;

public sealed class RealWindow
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void AClickThatIsOverWithinAFrameCounts(int clicks)
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Needs an X server.");
        using var player = new WindowPlayer(EscMenu.MainMenuScene);
        int presses = 0;
        // Counts the steps in which the pointer reports a press, and is attached before any click
        // is sent so that none is missed.
        player.Stepped += () => presses += Pointer.WasPressed() ? 1 : 0;

        player.Until(() => Playtester.Clickable("English") is not null);
        player.PointAt(Playtester.CenterOf(Playtester.Clickable("English")!.Object));
        // With no delay, press and release can both arrive between two frames, where comparing
        // only the button's state at each frame would see nothing.
        player.Send("click", "--repeat", $"{clicks}", "--delay", "0", "1");
        player.Until(() => LanguageMgr.Instance.currentLanguage == "en", 3);
        // Two clicks may fall into the same frame and count as one, so 1 or 2 is accepted for two
        // clicks, but exactly 1 for a single click.
        Assert.InRange(presses, 1, clicks);
    }

    [Fact]
    public void AHandWrittenPreferencesFileIsHeededAndKeptAfterQuitting()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Needs an X server.");
        var folder = Directory.CreateTempSubdirectory("fernhallow-");
        string preferences = Path.Combine(folder.FullName, "preferences.json");
        File.WriteAllText(preferences, """{"gamePort": 17777, "bindAddress": "127.0.0.1", "savePassword": "hunter2"}""");
        try
        {
            using (var player = new WindowPlayer(EscMenu.MainMenuScene, dataFolder: folder.FullName))
            {
                // As the program does before its first scene, from its own defaults; the search for rooms stays on this machine.
                (NetworkSettings.GamePort, NetworkSettings.RoomPort, NetworkSettings.BindAddress) =
                    (NetworkSettings.DefaultGamePort, NetworkSettings.DefaultRoomPort, System.Net.IPAddress.Any);
                // Has to follow the reset to defaults, so that whatever differs from them
                // afterwards came from the folder's file.
                Launcher.UseDataFolder(folder.FullName);
                TextField name = SaveFileUIMgr.Instance.inputField;
                player.Click(name.Object);
                while (name.Text != "")
                    player.Press(Key.Backspace);
                player.Type("Farm");
                player.Click("新游戏");
                player.Until(() => PlayerIdentifier.TryGetInstance()?.player is not null, 20, "the player is on the island");
                // Port 7777 is searched for as well, so a socket opened there despite the file
                // would spoil the exact list compared next.
                player.Until(() => ListeningOn([17777, 49777, 7777]).Count == 2, 5, "the game and its room listen");
                Assert.Equal([("127.0.0.1", 17777), ("127.0.0.1", 49777)], ListeningOn([17777, 49777, 7777]).Order());

                player.ClosePopups();
                player.Press(Key.Escape);
                player.Click("保存游戏");
                player.WaitToSee("存档成功OwO");
                player.Click("退出游戏");
                player.Until(() => Run.QuitRequested, 5, "the game quits");
            }

            // One save comes from the menu's button and the other from quitting. They are read
            // after the using block, when the window has been disposed.
            string[] saves = Directory.GetFiles(Path.Combine(folder.FullName, "SaveFiles", "Farm"), "*" + SaveFile.Extension);
            Assert.Equal(2, saves.Length);
            foreach (string save in saves)
            {
                // A plain save would begin with a brace. This one must not, yet it must open with
                // the password from the preferences.
                Assert.NotEqual((byte)'{', File.ReadAllBytes(save)[0]);
                Assert.NotNull(SaveFile.LoadText(new SaveSettings(save, "hunter2"), KiboNetworkSaveMgr.TimeKey));
            }

            using var kept = JsonDocument.Parse(File.ReadAllText(preferences));
            // Raw JSON text keeps the quotes, so a port rewritten as a string would not equal
            // 17777.
            Dictionary<string, string> settings = kept.RootElement.EnumerateObject().ToDictionary(setting => setting.Name, setting => setting.Value.GetRawText());
            Assert.Equal("17777", settings["gamePort"]);
            Assert.Equal("\"127.0.0.1\"", settings["bindAddress"]);
            Assert.Equal("\"hunter2\"", settings["savePassword"]);
            // The file written above has no such key, so its presence shows that the program
            // rewrote the file and still kept the settings in it.
            Assert.Contains("_analyticsData", settings.Keys);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    /// <summary>The UDP sockets of this machine that listen on one of these ports, as the system lists them.</summary>
    private static List<(string Address, int Port)> ListeningOn(int[] ports) =>
    [
        .. File.ReadLines("/proc/net/udp").Skip(1)
            .Select(line => line.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1].Split(':'))
            .Select(local => (Address: new System.Net.IPAddress(Convert.ToUInt32(local[0], 16)).ToString(), Port: Convert.ToInt32(local[1], 16)))
            .Where(socket => ports.Contains(socket.Port)),
    ];
}

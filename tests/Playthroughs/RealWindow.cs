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
        player.Stepped += () => presses += Pointer.WasPressed() ? 1 : 0;

        player.Until(() => Playtester.Clickable("English") is not null);
        player.PointAt(Playtester.CenterOf(Playtester.Clickable("English")!.Object));
        player.Send("click", "--repeat", $"{clicks}", "--delay", "0", "1");
        player.Until(() => LanguageMgr.Instance.currentLanguage == "en", 3);
        Assert.InRange(presses, 1, clicks);
    }
}

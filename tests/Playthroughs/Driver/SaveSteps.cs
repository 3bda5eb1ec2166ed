namespace Fernhallow.Tests.Playthroughs;

/// <summary>The start menu, the pause menu, and carrying on in another process.</summary>
public static class SaveSteps
{
    extension(Playtester player)
    {
        /// <summary>From the start menu: types a name and begins a world.</summary>
        public void BeginWorld(string name)
        {
            player.TypeWorldName(name);
            player.Click("新游戏");
            player.Arrive();
        }

        public void TypeWorldName(string name)
        {
            TextField field = SaveFileUIMgr.Instance.inputField;
            player.Click(field.Object);
            while (field.Text != "")
            {
                player.Press(Key.Backspace);
            }

            player.Type(name);
            player.Press(Key.Enter);
        }

        /// <summary>From the start menu: continues a world from one of its saves, counted from the newest.</summary>
        public void ContinueWorld(string name, int save = 0)
        {
            player.ChooseSave(name, save);
            player.Arrive();
        }

        public void ChooseSave(string world, int save = 0)
        {
            player.Click("继续游戏");
            player.Click(world);
            player.Click(SaveFileUIMgr.Instance.listLayer2.Children[save]);
        }

        /// <summary>Waits for the player's body, and reads the welcome.</summary>
        public void Arrive(float seconds = 10)
        {
            player.Until(() => PlayerIdentifier.TryGetInstance()?.player is not null, seconds, "the player is on the island");
            player.ClosePopups();
        }

        public void Save()
        {
            player.Press(Actions.Esc);
            player.Click("保存游戏");
            player.WaitToSee("存档成功OwO");
            player.Click("回到小岛");
        }

        public void ReturnToMenu()
        {
            player.Press(Actions.Esc);
            player.Click("返回主菜单");
            player.Until(() => Scene.Name == EscMenu.MainMenuScene);
        }

        /// <inheritdoc cref="SaveAndContinue{T}"/>
        public void SaveAndContinue(Action<Playtester> then) => player.HandOver(OtherProcess.NameOf(then), "");

        /// <summary>
        /// Saves from the pause menu, continues that save from the start menu of a new process, and plays on there. The
        /// story may save and continue again in its turn.
        /// </summary>
        /// <param name="notes">What the rest of the story needs to know: a number, a text, a vector, a tuple or a record.</param>
        /// <param name="then">A static method, or a lambda that captures nothing.</param>
        public void SaveAndContinue<T>(T notes, Action<Playtester, T> then) =>
            player.HandOver(OtherProcess.NameOf(then), OtherProcess.Pack(notes));

        private void HandOver(string story, string notes)
        {
            // An island that was opened directly has no folder yet.
            if (SaveFileMgrV2.TryGetInstance() is null)
            {
                SaveFileMgrV2.Instance.PrepareSaveFileDirForNewGame("Playthrough");
            }

            player.Save();
            var sequel = new Sequel(DataFolder.Root, SaveFileMgrV2.Instance.WorldName, LanguageMgr.Instance.currentLanguage, story, notes);
            using TestProcess process = OtherProcess.Start(PlayOn, sequel);
            process.Finish(minutes: 25);
            Array.ForEach(process.Lines, Console.WriteLine);
        }
    }

    /// <summary>Sets the stage as a player does by hand: the password of the saves of every game started from now on.</summary>
    public static void SetSavePassword(string dataFolder, string password) => File.WriteAllText(
        Path.Combine(dataFolder, "preferences.json"), System.Text.Json.JsonSerializer.Serialize(new { savePassword = password }));

    private static void PlayOn(Sequel sequel)
    {
        using var player = new Playtester(EscMenu.MainMenuScene, seed: 2, sequel.Folder, sequel.Language);
        player.ContinueWorld(sequel.World);
        OtherProcess.Call(sequel.Story, [player], sequel.Notes);
    }

    private sealed record Sequel(string Folder, string World, string Language, string Story, string Notes);
}

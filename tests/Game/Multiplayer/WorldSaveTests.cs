/*
 * Tests saving a world to a file and loading it back: the file's layout, its header checks and
 * encryption, the numbering of worlds and saves, and the order in which components load and start.
 * Most tests follow one path: change the Yard scene, save through Saver, open the scene afresh,
 * load, and compare. Tally, a component with saved and unsaved fields, records which of its
 * callbacks ran and can be made to fail while saving.
 */
using System.Globalization;
using System.Text.Json;
using Fernhallow.Game.QMW.SaveSystem;

namespace Fernhallow.Tests;

public class WorldSaveTests : Sandbox
{
    /// <summary>
    /// Shelf is not marked as saved though its Jar is, and Post has saveForDestory off. Tests rely
    /// on both differences.
    /// </summary>
    private static readonly ScenePlan Yard = new("yard", scene =>
    {
        Languages.Build(scene);
        Notices.Build(scene);
        scene.AddChild("Saves")
            .With(new KiboSaveReferenceMgr(), new QMWSaveMgr { saveKey = "K" }, new KiboNetworkSaveMgr(), new KiboSimpleVarMap());
        scene.AddChild("Shelf").AddChild("Jar").Saved().Add(new Tally());
        scene.AddChild("Post").Saved().Require<QMWSaveGameObject>().saveForDestory = false;
        scene.AddChild("Apple").Saved();
    });

    public WorldSaveTests() => Scene.Open(Yard);

    /// <summary>
    /// A template for copies made at run time; its lid and its separately saved padlock show
    /// whether parts are restored or stay gone.
    /// </summary>
    private static Template Chest => Template.Define("test chest", chest =>
    {
        chest.Saved().AddChild("Lid").Add(new Tally());
        chest.AddChild("Padlock").Saved();
    });

    private static KiboNetworkSaveMgr Saver => KiboNetworkSaveMgr.Instance;

    /// <summary>
    /// KiboSaveAll writes here as long as no world folder has been prepared.
    /// </summary>
    private static string FilePath => DataFolder.PathOf("QMWSaveFile.save");

    [Fact]
    public void AFileHoldsSixKeysAndParentsComeFirst()
    {
        Saver.KiboSaveAll(isAutoSave: false);

        JsonElement file = JsonDocument.Parse(File.ReadAllText(FilePath)).RootElement;
        Assert.Equal(["K-Simple", "K", "MyTest", "KiboSaveTime", "FernhallowVersion", "FernhallowMagic"], Names(file));
        JsonElement[] records = [.. file.GetProperty("K-Simple").GetProperty("value").EnumerateArray()];
        // Shelf has no record because it isn't marked as saved. Jar, the one child among these,
        // comes after the root objects.
        Assert.Equal(["Post", "Apple", "Saves", "Jar"], records.Select(record => record.GetProperty("name").GetString()));
        Assert.Equal(["ref", "transformID", "layer", "tag", "name", "hideFlags", "active", "components"], Names(records[^1]));
        // The inherited count comes before Tally's own friend; unsaved, fails and steps lack the
        // attribute and are left out.
        Assert.Equal(["$type", "$object", "count", "friend"], Names(file.GetProperty("MyTest")[1]));
    }

    [Fact]
    public void CopiesComeBackWithTheirPartsAndWhatPointsAtThem()
    {
        SceneObject chest = Chest.Spawn(new Vector3(1, 2, 3), Quaternion.Euler(0, 40, 0), Named("Shelf"));
        // A part removed before the save must stay away after the load, which the single remaining
        // child confirms below.
        chest.Child("Padlock")!.Destroy();
        chest.GetInChildren<Tally>()!.count = 5;
        (Named("Jar").Require<Tally>().friend, Named("Jar").Require<Tally>().unsaved) = (chest.Child("Lid"), 9);
        Named("Post").Destroy();
        Named("Apple").Destroy();
        Scene.Find<KiboSimpleVarMap>()!.SetVar("chest", chest);
        Scene.Find<KiboSimpleVarMap>()!.SetVar("b", 2);
        Saver.KiboSaveAll(isAutoSave: false);

        Scene.Open(Yard);
        Assert.True(Saver.KiboLoadAll());

        chest = Named("test chest(Clone)");
        Assert.Equal((Named("Shelf"), new Vector3(1, 2, 3)), (chest.Parent, chest.Position));
        Assert.Equal(40, chest.EulerAngles.Y, 0.01f);
        Assert.Equal(5, Assert.Single(chest.Children).Require<Tally>().count);
        Assert.Equal((chest.Child("Lid"), 0), (Named("Jar").Require<Tally>().friend, Named("Jar").Require<Tally>().unsaved));
        // Both were destroyed before the save. Post returns with the fresh scene because its loss
        // isn't kept, while Apple is removed again by the load.
        Assert.Equal((true, false), (Scene.Named("Post") is not null, Scene.Named("Apple") is not null));

        KiboSimpleVarMap vars = Scene.Find<KiboSimpleVarMap>()!;
        // Asking for the int "b" as a float gives the default 0; with raise the mismatch throws
        // instead.
        Assert.Equal((chest, 2, 0f), (vars.GetVar<SceneObject>("chest"), vars.GetVar<int>("b"), vars.GetVar<float>("b")));
        Assert.Contains("not found or type mismatch", Assert.ThrowsAny<Exception>(() => vars.GetVar<long>("b", raise: true)).Message);
        Assert.Contains("Type Int64 not supported", Assert.ThrowsAny<Exception>(() => vars.SetVar("b", 2L)).Message);
    }

    [Fact]
    public void InAContinuedWorldEveryComponentStartsOnceAfterTheLoad()
    {
        // An exception in one component's save callback is logged, and the save as a whole still
        // succeeds.
        Named("Jar").Require<Tally>().fails = true;
        Assert.True(Saver.KiboSaveAll(isAutoSave: false));
        Assert.True(HasLogged("SafeRun Error"));

        Scene.Open(Yard);
        // With loadSaveFile set, starts are held back until the load has run, hence the empty
        // steps after three frames.
        Saver.loadSaveFile = true;
        (Tally listed, Tally newToTheScene) = (Named("Jar").Require<Tally>(), Scene.Create("New").Add(new Tally()));
        Frames(3);
        Assert.Equal(("", ""), (listed.steps, newToTheScene.steps));

        Saver.testLoad = true;
        Frames(2);
        Tally builtLater = Scene.Create("Later").Add(new Tally());
        Saver.testLoad = true;
        Frames(2);
        // Jar is in the file, so it loads before it starts and loads again the second time without
        // a second start. The two objects missing from the file get a start and no load.
        Assert.Equal(("load start load ", "start ", "start "), (listed.steps, newToTheScene.steps, builtLater.steps));
    }

    [Theory]
    [InlineData("\"20240924\"", "\"\"", "Save Version is not found!")]
    [InlineData("FernhallowVersion", "Other", "has no key \"FernhallowVersion\"")]
    [InlineData("\"114514\"", "\"1\"", "Wrong Save Magic!")]
    public void AWrongHeaderTouchesNothing(string from, string to, string error)
    {
        // The saved file says that Apple is gone. Finding it after the refused load proves that
        // the header is checked before the scene is changed.
        Named("Apple").Destroy();
        Saver.KiboSaveAll(isAutoSave: false);
        File.WriteAllText(FilePath, File.ReadAllText(FilePath).Replace(from, to));
        Scene.Open(Yard);

        ExpectError(error);
        Assert.False(Saver.KiboLoadAll());
        Assert.True(HasLogged(error));
        Assert.NotNull(Scene.Named("Apple"));
    }

    [Fact]
    public void AnEncryptedFileShowsNothingAndNoticesAnyChange()
    {
        var settings = new SaveSettings(FilePath, "secret");
        SaveFile.StoreText(settings, "key", "carrot");
        byte[] bytes = File.ReadAllBytes(FilePath);
        // The stored text must not be found among the raw bytes.
        Assert.Equal(-1, bytes.AsSpan().IndexOf("carrot"u8));
        Assert.Equal("carrot", SaveFile.LoadText(settings, "key"));
        Assert.ThrowsAny<Exception>(() => SaveFile.LoadText(new SaveSettings(FilePath, "guess"), "key"));

        // Flipping a single bit near the end must make the load throw, rather than return altered
        // text.
        bytes[^5] ^= 1;
        File.WriteAllBytes(FilePath, bytes);
        Assert.ThrowsAny<System.Security.Cryptography.CryptographicException>(() => SaveFile.LoadText(settings, "key"));
    }

    [Fact]
    public void WorldsAndSavesAreNumberedAndListedNewestFirstInAnyCulture()
    {
        SaveFileMgrV2 slots = SaveFileMgrV2.Instance;
        Assert.All(["", " ", ".", "..", "/x", "a/b", "a\\b", "C:x", "a\n", "a?"],
            name => Assert.False(SaveFileMgrV2.IsValidWorldName(name)));
        Array.ForEach(["Farm", "Farm", "Farm"], slots.PrepareSaveFileDirForNewGame);
        // Preparing a taken name adds a number, so the third Farm is Farm2. A world without saves
        // is not listed, hence the empty list.
        Assert.Equal("Farm2", slots.WorldName);
        Assert.Empty(slots.GetAllSaveFileDirs());

        // Times are stored month first. The fourth is no time at all, so SaveFile4 is reported and
        // left out.
        foreach (string time in (string[])["02/01/2026 10:00:00", "02/13/2026 10:05:00", "01/02/2026 09:55:00", "gone"])
        {
            SaveFile.StoreText(new SaveSettings(slots.GetNewSaveFilePath()), KiboNetworkSaveMgr.TimeKey, time);
        }

        ExpectError("SaveFile4");
        CultureInfo usual = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = new CultureInfo("") { DateTimeFormat = { ShortDatePattern = "dd.MM.yyyy" } };
        var listed = new SaveFileUIMgr().GetAllSaveFileDesc(slots.currentSaveFileDir);
        // Restored before the assertion, so that a failing comparison doesn't leave the odd
        // culture behind.
        CultureInfo.CurrentCulture = usual;
        // Labels show the day first in the current culture, but the order follows the time.
        // Sorting the label texts downwards would put the third save before the first.
        Assert.Equal(["13.02.2026 10:05:00", "01.02.2026 10:00:00", "02.01.2026 09:55:00"], listed.Select(save => save.Label));

        File.Delete(listed[0].File);
        // The newest save was the second one stored, so deleting it frees number 2, and the lowest
        // gap is used before a 5.
        Assert.EndsWith("SaveFile2.save", slots.GetNewSaveFilePath());
    }

    [Fact]
    public void HitPointsAndWaitsSurviveTheStartThatFollowsALoad()
    {
        var plan = new ScenePlan("yard", scene =>
        {
            Yard.Build(scene);
            scene.AddChild("Bush").With(new Damagable(), new KiboDamagableComponent());
            scene.AddChild("Hidden bush").Inactive().With(new Damagable(), new KiboDamagableComponent());
            SceneObject spot = scene.AddChild("Spot"), sprout = spot.AddChild("Sprout").With(new NetworkActive()).Saved().Inactive();
            spot.With(new SetActiveSpawner { targetObjs = [sprout] }, new KiboNetworkActiveSpawner());
        });
        Scene.Open(plan);
        Frames();
        Assert.True(Named("Sprout").IsActive);
        // Two of the three seconds pass before the save, so one is left for the loaded world.
        Named("Spot").Require<SetActiveSpawner>().SpawnGivenObj(Named("Sprout").Inactive(), delayTime: 3);
        Named("Bush").Require<Damagable>().hp = 7;
        Seconds(2);
        Saver.KiboSaveAll(isAutoSave: false);

        Scene.Open(plan);
        Saver.KiboLoadAll();
        // This bush was inactive through save and load, so its first start comes after both and
        // must still leave it with its full 30 hit points.
        Named("Hidden bush").SetActive(true);
        Seconds(0.9f);
        Assert.Equal((7, 30), (Named("Bush").Require<Damagable>().hp, Named("Hidden bush").Require<Damagable>().hp));
        Assert.False(Named("Sprout").IsActive);
        // Still hidden after 0.9 seconds and back by 1.1: the remaining second was kept, neither
        // dropped nor restarted at three.
        Until(() => Named("Sprout").IsActive, 0.2f);
    }

    private static SceneObject Named(string name) => Scene.Named(name, includeInactive: true)!;

    private static IEnumerable<string> Names(JsonElement record) => record.EnumerateObject().Select(property => property.Name);

    private class Counted : KiboNetworkComponent
    {
        [QMWSaveVar] public int count;
    }

    private sealed class Tally : Counted
    {
        [QMWSaveVar] public SceneObject? friend;
        public int unsaved;
        public bool fails;
        public string steps = "";

        /// <summary>
        /// The conditional exists because throw is an expression here; without fails it does
        /// nothing.
        /// </summary>
        public override void OnSaveToSaveFile() => _ = fails ? throw new InvalidOperationException() : 0;

        public override void OnLoadFromSaveFile() => steps += "load ";

        public override void OnStartServerAfterLoad() => steps += "start ";
    }
}

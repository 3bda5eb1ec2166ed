/*
 * Pins the bytes and call ids that machines exchange, so that a change to the wire format fails
 * here. The constructor registers the generated code first, as the writers, readers and calls used
 * below depend on it. Expected bytes are hexadecimal, with numbers in little-endian order.
 */
namespace Fernhallow.Tests;

public class WireTests : Sandbox
{
    public WireTests() => GeneratedNetworkCode.Register();

    [Fact]
    public void TheGameHasElevenCallsEachKnownByTheHashOfItsSignature()
    {
        // ToDictionary throws on a repeated key, so this also demands that no two calls share a
        // name.
        var calls = typeof(KiboPlayer).Assembly.GetTypes().Where(type => type.IsSubclassOf(typeof(NetworkBehaviour)))
            .SelectMany(type => RemoteCall.Of(type).Values).ToDictionary(call => call.Name);

        Assert.Equal((2, 9), (calls.Values.Count(call => call.IsCommand), calls.Values.Count(call => !call.IsCommand)));
        Assert.Distinct(calls.Values.Select(call => call.Id));
        Assert.Equal(0x818B, calls["RpcShowPopupNotification"].Id);
        Assert.Equal(
            "System.Void NetworkKiboWorkshopHelper::RpcSyncRecipesToClients(System.String,System.Collections.Generic.List`1<KiboRecipe>)",
            calls["RpcSyncRecipesToClients"].Signature);
    }

    [Fact]
    public void RecordsHaveTheirFixedForms()
    {
        var recipe = new KiboRecipe { productName = "é", productPrefab = Things.Crate, demands = [new("a", 258)] };
        var writer = new NetWriter();
        writer.Value<List<KiboRecipe?>>([recipe, null]);
        writer.Value<List<int>?>(null);
        writer.Value(new KiboBackpackItemInfo(-2, 3));
        writer.Value(new InputDesc("P", "", "", null));

        // Text has a two-byte length that is one higher than its byte count: "é" gives 0300 and
        // C3A9, an empty text 0100 and null 0000. A null list has the count -1, FFFFFFFF, and 258
        // becomes 02010000.
        Assert.Equal(
            "02000000" + "01" + "0300C3A9" + "0100" + "00000000" + "01000000" + "01" + "020061" + "02010000" + "00"
            + "FFFFFFFF" + "01" + "FEFFFFFFFFFFFFFF" + "03000000" + "020050" + "0100" + "0100" + "0000",
            Convert.ToHexString(writer.Written));

        var reader = new NetReader(writer.Written.ToArray());
        List<KiboRecipe?> recipes = reader.Value<List<KiboRecipe?>>()!;
        // The prefab was set before writing but comes back null, so it does not travel.
        Assert.Equal(("é", null, "258 a", null),
            (recipes[0]!.productName, recipes[0]!.productPrefab, $"{recipes[0]!.demands[0]}", recipes[1]));
        Assert.Null(reader.Value<List<int>>());
        // 65535 bytes plus one is 65536, which no longer fits the two-byte length.
        Assert.Throws<ArgumentException>(() => writer.Text(new string('x', 65535)));
    }

    [Theory]
    [InlineData("FFFFFF7F")]
    [InlineData("FEFFFFFF")]
    [InlineData("01000000" + "0500" + "61")]
    public void AListThatIsNotAllThereIsRefused(string bytes) =>
        Assert.Throws<InvalidDataException>(() => new NetReader(Convert.FromHexString(bytes)).Value<List<string>>());

    [Fact]
    public void OnlyTheVariablesThatHaveChangedAreSent()
    {
        var timer = new MiniGameTimerUI { miniGameName = "a" };
        // A value given before the state is first asked for is no change.
        Assert.Equal(0, timer.SyncedState.TakeChanges());

        (timer.miniGameName, timer.timeRemained) = ("a", 1);
        var writer = new NetWriter();
        timer.SyncedState.WriteChanges(writer, timer.SyncedState.TakeChanges());
        timer.SyncedState.WriteAll(writer);
        // Setting "a" again changes nothing, so the mask is 2, the second variable's bit, followed
        // by 1.0 as a float. WriteAll then adds both variables without a mask.
        Assert.Equal("0200000000000000" + "0000803F" + "020061" + "0000803F", Convert.ToHexString(writer.Written));
    }
}

/*
 * Registers with WireFormat how the game's records are written and read, and which lists may
 * travel. KiboConnectionMgr calls Register from its static constructor. Each record has a Write
 * method here and a reader inside Register, and the two must name the same fields in the same
 * order and types, as no field names are written.
 */
namespace Fernhallow.Game;

/// <summary>The wire forms of the game's own records and lists.</summary>
public static class GeneratedNetworkCode
{
    public static void Register()
    {
        // Initializers run from top to bottom, so their order is the order of reading and must
        // follow Write. Missing texts become empty, but a missing list of demands throws, so no
        // recipe comes out with null demands.
        WireFormat.RegisterOptional<KiboRecipe>(Write, reader => new KiboRecipe
        {
            productName = reader.Text() ?? "",
            productDesc = reader.Text() ?? "",
            productPrefab = reader.Object(),
            demands = reader.Value<List<ResourceDemand>>() ?? throw new InvalidDataException("A recipe has no list of demands."),
        });
        WireFormat.RegisterOptional<ResourceDemand>(Write, reader => new ResourceDemand(reader.Text() ?? "", reader.Int()));
        WireFormat.RegisterOptional<KiboBackpackItemInfo>(Write, reader => new KiboBackpackItemInfo(reader.Long(), reader.Int()));
        // The first three texts fall back to empty ones, while the last, keyDesc, may stay null.
        WireFormat.Register<InputDesc>(Write, reader =>
            new InputDesc(reader.Text() ?? "", reader.Text() ?? "", reader.Text() ?? "", reader.Text()));

        // Lists need their own entry besides that of their element: backpack messages read lists
        // of items and longs, the tool strip and workshop calls carry strings, ints and recipes,
        // and every recipe holds a list of demands.
        WireFormat.RegisterList<string>();
        WireFormat.RegisterList<int>();
        WireFormat.RegisterList<long>();
        WireFormat.RegisterList<KiboRecipe>();
        WireFormat.RegisterList<ResourceDemand>();
        WireFormat.RegisterList<InputDesc>();
        WireFormat.RegisterList<KiboBackpackItemInfo>();
    }

    private static void Write(NetWriter writer, KiboRecipe recipe)
    {
        writer.Text(recipe.productName);
        writer.Text(recipe.productDesc);
        writer.Object(recipe.productPrefab);
        writer.Value(recipe.demands);
    }

    private static void Write(NetWriter writer, ResourceDemand demand)
    {
        writer.Text(demand.resourceName);
        writer.Int(demand.amount);
    }

    private static void Write(NetWriter writer, KiboBackpackItemInfo entry)
    {
        writer.Long(entry.prefabId);
        writer.Int(entry.quantity);
    }

    private static void Write(NetWriter writer, InputDesc desc)
    {
        writer.Text(desc.playerName);
        writer.Text(desc.keyName);
        writer.Text(desc.keyState);
        writer.Text(desc.keyDesc);
    }
}

/*
 * Walks the templates and the island scene and checks which components stand together on objects
 * that are saved or networked. Pairs holds the main rule: an object with the first type of a pair
 * also needs the second on the same object. The other tests cover the targets of spawners,
 * networked templates without a save component, and the player templates, where neither kind may
 * occur.
 */
using Fernhallow.Game.QMW.SaveSystem;

namespace Fernhallow.Tests;

/// <summary>A thing whose save wiring is incomplete fails without a sound, so it is checked here.</summary>
public class KeepingTests : Sandbox
{
    private static readonly (Type Neighbour, Type Keeper)[] Pairs =
    [
        (typeof(KiboGiftBox), typeof(KiboGiftBoxComponent)),
        (typeof(KiboVegetable), typeof(KiboVegetableComponent)),
        (typeof(KiboFallowLand), typeof(KiboFallowLandComponent)),
        (typeof(QMWGenericSlot), typeof(KiboGenericSlotComponent)),
        (typeof(SetActiveSpawner), typeof(KiboNetworkActiveSpawner)),
        (typeof(Damagable), typeof(KiboDamagableComponent)),
    ];

    /// <summary>
    /// A pair is looked at only on objects that carry one of the two marker components: with a
    /// marker, a Damagable without KiboDamagableComponent is reported; without one, it is passed
    /// over.
    /// </summary>
    [Fact]
    public void WhatIsSavedHasTheKeepersOfItsState() => Assert.All(
        IslandAndTemplates().Where(thing => thing.Has<QMWSaveGameObject>() || thing.Has<KiboNetworkComponent>()),
        thing => Assert.Empty(Pairs.Where(pair => Has(thing, pair.Neighbour) && !Has(thing, pair.Keeper))
            .Select(pair => $"{pair.Keeper.Name}: {thing.Path}")));

    [Fact]
    public void WhatASpawnerBringsOutIsSaved() => Assert.All(
        IslandAndTemplates().Where(thing => thing.Has<KiboNetworkActiveSpawner>())
            .SelectMany(thing => thing.Require<SetActiveSpawner>().targetObjs),
        target => Assert.True(target.Has<QMWSaveGameObject>() && target.Has<NetworkActive>(), target.Path));

    [Fact]
    public void ALoadRebuildsNothingWithoutItsPlace() =>
        Assert.Empty(TemplateCatalog.All.Where(template => template.Has<KiboNetworkComponent>() && !template.Has<QMWSaveGameObject>()));

    [Fact]
    public void NothingOfAPlayerIsSaved() => Assert.All(
        [Players.Player, Players.Skeleton, Players.Ragdoll],
        template => Assert.DoesNotContain(template.Tree(), part => part.Has<QMWSaveGameObject>() || part.Has<KiboNetworkComponent>()));

    /// <summary>
    /// Takes a Type because the types in Pairs are known only at run time; a subclass of the type
    /// counts as well.
    /// </summary>
    private static bool Has(SceneObject thing, Type type) => thing.Components.Any(type.IsInstanceOfType);

    private static IEnumerable<SceneObject> IslandAndTemplates() =>
        TemplateCatalog.All.Append(SceneCatalog.All.First(plan => plan.Name == "island").Author()).SelectMany(tree => tree.Tree());
}

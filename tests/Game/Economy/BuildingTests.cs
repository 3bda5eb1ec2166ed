/*
 * Checks building previews, from how a ghost is copied to where it may stand, and what happens
 * when a bench in use disappears. GhostOf supplies a yard and a ghost with collision checks, and
 * the tests then read HasCollision as things around it change. The other tests drive a preview
 * component or the workshop manager directly. Objects lie on the ground that the base class
 * creates.
 */
namespace Fernhallow.Tests;

public class BuildingTests : EconomyStage
{
    [Fact]
    public void GhostsCopyLooksAndRootCollidersAndShareNoMaterial()
    {
        var house = Scene.Create("House", new(3, 0, 0)).With(new MeshView { Mesh = Kit.Ball(1, Palette.Red).Mesh });
        // The scale of 2 is set before the roof is attached, so the later comparison of position
        // and world scale shows whether the ghost carries over its parent's scale.
        house.With(new BoxCollider { Size = new(1, 2, 3) }, new Body { IsKinematic = true }).LocalScale = new Vector3(2);
        var roof = house.AddChild("Roof", Vector3.Up).With(new SphereCollider());
        house.AddChild("Attic").Inactive();

        var tinted = EasyPreview.CreatePreview(house);
        // Tinting the ghost must leave the house's own material white, as the check further down
        // shows.
        EasyPreview.ChangePreviewColor(tinted, EasyPreview.BlockedColor);
        Assert.Equal(["Roof_preview", "Attic_preview"], tinted.Children.Select(child => child.Name));
        Assert.Equal((roof.Position, roof.WorldScale), (tinted.Children[0].Position, tinted.Children[0].WorldScale));
        // Only the root's collider is copied, as a trigger with the same bounds; the roof's sphere
        // is left out.
        var feeler = Assert.Single(tinted.GetAllInChildren<Collider>());
        Assert.Equal((true, house.Require<Collider>().Bounds), (feeler.IsTrigger, feeler.Bounds));
        Assert.Equal(Color.White, house.Require<MeshView>().Material.Color);
        Assert.Single(EasyPreview.CreatePreviewWithFullGFX(house).Children);
    }

    /// <summary>
    /// Positions round to steps of 0.5, and ties go to the even step: 1.25 is 2.5 steps and becomes
    /// 2, giving 1, while 1.75 is 3.5 steps and becomes 4, giving 2. The target's height of 5 is
    /// not followed.
    /// </summary>
    [Theory]
    [InlineData(1.25f, 1)]
    [InlineData(1.75f, 2)]
    [InlineData(-1.3f, -1.5f)]
    public void AGhostSnapsToHalfTheGrid(float aim, float x)
    {
        var ghost = Scene.Create("Ghost").With(new PreviewTransMgr { followtarget = Scene.Create("Aim", new(aim, 5, 0)) });
        Frames();
        Assert.Equal(new Vector3(x, 0, 0), ghost.Position);
    }

    [Fact]
    public void AGhostWithNothingToFollowIsSteppedByTheStick()
    {
        var ghost = Scene.Create("Ghost").With(new PreviewTransMgr());
        Keyboard.Set(Key.D, true);
        Seconds(0.6f);
        Keyboard.Set(Key.D, false);
        // The second after the key is released shows that stepping stops with it; the ghost stays
        // at the 2 units it gained in 0.6 seconds.
        Seconds(1);
        Assert.Equal(new Vector3(2, 0, 0), ghost.Position);
    }

    [Fact]
    public void AGhostIsFreeAgainWhenItsBlockerIsPickedUpOrGone()
    {
        var ghost = GhostOf(Buildings.Pot, x: 0);
        var stone = Put(Things.Stone, y: 0.2f);
        Assert.True(ghost.HasCollision);
        // Switching the stone's physics off must free the ghost at once, with no frame between.
        // Destroying the stone is checked after a frame.
        stone.Require<PickableObject>().SetPhysicActive(false);
        Assert.False(ghost.HasCollision);
        stone.Require<PickableObject>().SetPhysicActive(true);
        stone.Destroy();
        Frames();
        Assert.False(ghost.HasCollision);
    }

    /// <summary>
    /// The yard ends at 5. At 5.5 the ghost's centre is already outside, but part of it still
    /// touches the area, which is enough; at 6 it is blocked. A distance of exactly Plots.Size puts
    /// two plots edge to edge, which must be allowed.
    /// </summary>
    [Theory]
    [InlineData(1, true)]
    [InlineData(Plots.Size, false)]
    [InlineData(5.5f, false)]
    [InlineData(6, true)]
    public void APlotFitsRightBesideAnotherAndAnywhereThatTouchesTheArea(float x, bool blocked)
    {
        Put(Plots.Plot);
        Assert.Equal(blocked, GhostOf(Plots.Ghost, x).HasCollision);
    }

    [Fact]
    public void ABenchWithoutRecipesThatIsKnockedDownLetsItsUserGo()
    {
        var locker = Scene.Create("Player").Add(new QMWActLocker());
        PlayerDictionary.RegisterPlayer("P1", locker.Object);
        var bench = Put(Buildings.Workbench).Require<KiboWorkshop>();
        Assert.True(HasLogged("Workshop not found: 基础工作台"));
        KiboWorkshopMgr.EnterWorkshopMode("P1", bench);
        Frames(2);
        // Makes sure the player really was locked, since otherwise the empty list after the bench
        // is gone would prove nothing.
        Assert.NotEmpty(locker.movementLockers);
        bench.Object.Destroy();
        Frames(2);
        Assert.Empty(locker.movementLockers);
        Assert.False(QMWPlayerActionManager.ContainsActionCondition("P1", KiboWorkshopMgr.OnlyWorkshopAction));
    }

    /// <summary>
    /// Position and Narrowing are set before PreviewCollisionMgr is added, so it never sees the
    /// ghost at full size or at the origin. The smaller scale keeps a ghost from colliding with a
    /// neighbour it merely borders on.
    /// </summary>
    private static PreviewCollisionMgr GhostOf(Template building, float x)
    {
        Scene.Create("Yard").AddBuildingArea(new(-5, 5, -5, 5));
        var ghost = EasyPreview.CreatePreview(building);
        (ghost.Position, ghost.LocalScale) = (new Vector3(x, 0, 0), QMWPreviewHandler.Narrowing);
        return ghost.Add<PreviewCollisionMgr>();
    }
}

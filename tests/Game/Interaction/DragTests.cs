/*
 * Checks how a dragged cart follows its dragger and when the rope breaks. The cart rests at the
 * origin without gravity or damping, so its velocity comes from dragging alone.
 */
namespace Fernhallow.Tests;

public class DragTests : Sandbox
{
    private readonly DraggableObject cart;

    public DragTests()
    {
        cart = Things.Cart.Spawn().Require<DraggableObject>();
        (cart.rb.UseGravity, cart.rb.LinearDamping) = (false, 0);
    }

    /// <summary>
    /// The rope is 3 long. Half a unit too far gives 15 and half too near -15, while a whole unit
    /// gives only 20, the top speed.
    /// </summary>
    [Theory]
    [InlineData(3f, 0f)]
    [InlineData(3.5f, 15f)]
    [InlineData(2.5f, -15f)]
    [InlineData(4f, 20f)]
    public void ItMakesForARopesLengthFromItsDragger(float distance, float speed)
    {
        DraggerAt(distance).Drag(cart);
        FramesPerSecond = 1 / 0.021f;
        Frames();
        Assert.Equal(speed, cart.rb.Velocity.Z, 0.01f);
    }

    [Fact]
    public void ASnaggedLoadBreaksItsRopeAfterTheDelayAndSaysSoOnce()
    {
        var events = "";
        cart.onDragStartUEvent.AddListener(() => events += "start ");
        cart.onRestDragUEvent.AddListener(() => events += "rest ");
        // A kinematic cart cannot follow, so the rope stays overstretched. It holds at 0.15
        // seconds and has broken by 0.3; the extra RestDrag must not report a second end.
        cart.rb.IsKinematic = true;
        var dragger = DraggerAt(4);
        dragger.Drag(cart);

        Seconds(0.15f);
        Assert.True(dragger.isDragging);
        Seconds(0.15f);
        cart.RestDrag();
        Assert.Equal(("start rest ", false), (events, dragger.isDragging));
    }

    private static QMWDragger DraggerAt(float distance) => Scene.Create("Post", Vector3.Forward * distance).Add<QMWDragger>();
}

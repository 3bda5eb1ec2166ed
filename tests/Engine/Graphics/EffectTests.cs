/*
 * Checks that a stopped particle stream lets its last particles live out their time, and that the
 * ready-made effects can be heard and clear themselves away.
 */
namespace Fernhallow.Tests;

public class EffectTests : Sandbox
{
    [Fact]
    public void AStoppedStreamKeepsWhatIsOutUntilItDies()
    {
        var steam = Scene.Create("Pot").Streams(Bits.Steam(Palette.White), rate: 10);
        // Ten a second for 0.55 s makes 5.5, so five are out, well clear of the sixth.
        Seconds(0.55f);
        steam.Stop();
        Seconds(0.2f);
        Assert.Equal((false, 5), (steam.IsEmitting, steam.Particles.Length));
        Seconds(1.5f);
        Assert.Equal(0, steam.Particles.Length);
    }

    [Fact]
    public void EveryEffectIsAudibleWithoutClippingAndRemovesItself()
    {
        foreach (var effect in typeof(Effects).GetProperties().Select(property => (Template)property.GetValue(null)!))
        {
            Assert.InRange(effect.Require<SoundSource>().Sound!.Synthesise().Max(MathF.Abs), 0.03f, 0.9f);
            effect.Spawn();
        }

        Seconds(2);
        Assert.Null(Scene.Find<SoundSource>());
    }
}

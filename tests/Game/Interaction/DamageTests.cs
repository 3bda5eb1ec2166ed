/*
 * Checks hit points, death and restoring on a breakable bush. The constructor builds the bush and
 * counts its deaths, and Strike lets a damage area touch it for a moment. The test class is
 * created anew for each case, so health and count start fresh.
 */
namespace Fernhallow.Tests;

public class DamageTests : Sandbox
{
    private readonly Damagable health;
    private int deaths;

    public DamageTests()
    {
        var bush = new SceneObject("Bush").With(new SphereCollider());
        health = bush.Breakable(DamageTags.Chop);
        health.onDeath.AddListener(() => deaths++);
        Scene.Add(bush);
    }

    /// <summary>
    /// Each blow costs 10 of 30 points. With healing, blows 3 and 6 kill and blow 7 leaves 20;
    /// without it the bush dies once at blow 3 and stays at 0.
    /// </summary>
    [Theory]
    [InlineData(false, 0, 1)]
    [InlineData(true, 20, 2)]
    public void ItDiesOnEveryThirdBlowOnlyIfItHeals(bool heals, float hp, int expectedDeaths)
    {
        health.healOnDeath = heals;
        for (var blow = 0; blow < 7; blow++)
        {
            Strike(new DamageArea { damageTags = [DamageTags.Water, DamageTags.Chop] });
        }

        Assert.Equal((hp, expectedDeaths), (health.hp, deaths));
    }

    [Fact]
    public void TheWrongKindOfBlowTheOwnersOwnAndAPausedOneDoNothing()
    {
        var paused = new DamageArea { damageTags = [DamageTags.Chop] };
        // The pause outlasts the 0.1 seconds of a strike, so the area never becomes active while
        // it touches the bush.
        paused.PauseDamage(0.5f);
        Strike(paused);
        Strike(new DamageArea { damageTags = [DamageTags.Water] });
        Strike(new DamageArea { damageTags = [DamageTags.Chop], ignoreDamagables = [health] });
        Assert.Equal(30, health.hp);
    }

    [Fact]
    public void RestoredHitPointsSurviveTheStart()
    {
        Assert.Equal(30, health.HpToSave);
        // Restoring happens before the first frame, so the start that follows must not refill the
        // points.
        health.Restore(40, 15);
        Frames(2);
        Assert.Equal(15, health.hp);
    }

    private void Strike(DamageArea area)
    {
        // Has to be set before the blade enters the scene, where its start reads it.
        area.activeOnStart = true;
        var blade = Scene.Add(new SceneObject("Blade").With(new SphereCollider(), area));
        Seconds(0.1f);
        blade.DestroyNow();
    }
}

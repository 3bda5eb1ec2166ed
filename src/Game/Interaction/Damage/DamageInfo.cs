namespace Fernhallow.Game;

/// <summary>One hit, as the health behind a receiver hears of it.</summary>
public readonly record struct DamageInfo(Vector3 hitPoint, SceneObject? attacker, float damage, List<string> damageTags);

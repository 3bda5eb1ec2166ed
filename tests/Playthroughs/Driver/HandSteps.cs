namespace Fernhallow.Tests.Playthroughs;

/// <summary>What a <see cref="Playtester"/> does with the hands. Each step walks up to its thing first.</summary>
public static class HandSteps
{
    extension(Playtester player)
    {
        public SceneObject? Held => player.Body.Require<InteractComp>().holdingItem;

        /// <summary>The resource name of what is held; null with empty hands.</summary>
        public string? Holding => player.Held is { } held ? held.Get<KiboObjectIdentifier>()?.objectName ?? held.Name : null;

        public SceneObject? Focused => player.Body.Require<InteractionManager>().focusing.IfAlive()?.Object;

        public QMWPlayerState State => player.Body.Require<QMWPlayerStateComp>().currentState;

        /// <summary>The nearest item of that resource name which nobody holds.</summary>
        public SceneObject NearestItem(string name) =>
            player.Nearest<KiboObjectIdentifier>(item => item.objectName == name
                && item.Get<PickableObject>() is not { isBePicked: true }).Object;

        /// <summary>
        /// Goes up to a thing, or to a part of it, until it has the focus; from another side if a neighbour takes it.
        /// </summary>
        public void Focus(SceneObject thing) => player.Focus(thing, mayClearTheWay: true);

        private void Focus(SceneObject thing, bool mayClearTheWay)
        {
            bool InFocus() => player.Focused?.IsWithin(thing) == true;
            for (var attempt = 0; attempt < 8 && !InFocus(); attempt++)
            {
                if (attempt > 1)
                {
                    var side = thing.Position.Flat + Quaternion.Euler(0, 60 * attempt, 0) * Vector3.Forward * 1.8f;
                    if (!PathQuery.IsFree(side, 0.6f))
                    {
                        continue;
                    }

                    player.WalkTo(side);
                }

                player.WalkTo(thing, within: attempt == 0 ? 1.8f : 1.15f);
                player.Frames(2);
            }

            // A loose thing that keeps the focus from every side is carried out of the way, as a player would.
            if (mayClearTheWay && !InFocus() && player.Held is null && player.Focused is { } stranger
                && stranger.Get<PickableObject>() is { isBePicked: false } && !thing.IsWithin(stranger))
            {
                var away = (player.Position.Flat - thing.Position.Flat) is { } off && off.Length() > 0.1f ? off.Normalized : Vector3.Back;
                player.Pick(stranger);
                foreach (var way in Enumerable.Range(0, 8).Select(turn => Quaternion.Euler(0, 45 * turn, 0) * away))
                {
                    var spot = thing.Position.Flat + way * 4.5f;
                    if (!PathQuery.IsFree(spot, 0.8f))
                        continue;
                    player.WalkTo(spot, within: 0.6f);
                    player.Face(spot + way * 2);
                    player.Seconds(0.2f);
                    if (player.IsOffered("放下"))
                        break;
                }

                player.Drop();
                player.Focus(thing, mayClearTheWay: false);
                return;
            }

            player.Until(InFocus, 0.5f, $"{thing.Name} has the focus (and not {player.Focused?.Name ?? "nothing"})");
        }

        public SceneObject Pick(string name) => player.Pick(player.NearestItem(name));

        public SceneObject Pick(SceneObject item)
        {
            player.Use(item, "拾取");
            player.Until(() => player.Held == item, 1, $"{item.Name} is in hand");
            return item;
        }

        /// <summary>Focuses a thing and presses the button that it offers under this label.</summary>
        public void Use(SceneObject thing, string label)
        {
            player.Focus(thing);
            player.Use(label);
        }

        public void Drop()
        {
            player.Use("放下");
            player.Until(() => player.Held is null, 1, "the hands are empty");
        }

        /// <summary>Carries the held item until it is over a spot of the ground, and drops it there.</summary>
        public void DropAt(Vector3 spot)
        {
            player.WalkTo(spot, within: 1.1f);
            player.Face(spot);
            player.Seconds(0.2f);
            player.Drop();
        }

        /// <summary>Places the held item into the slot on this object or below it.</summary>
        public void PlaceInto(SceneObject slot)
        {
            var item = player.Held;
            player.Focus(slot);
            player.Press(Actions.SecondInteract);
            player.Until(() => player.Held != item, 1, $"{item?.Name} has left the hands");
            player.Seconds(0.35f);
        }

        /// <summary>Takes hold of a plant or lever and walks back until it gives.</summary>
        public void Pull(SceneObject pullable, Action? atFullStretch = null)
        {
            player.Focus(pullable);
            var pulled = player.Focused!.Require<PullableObject>();
            var back = (player.Position - pulled.Object.Position).Flat.Normalized;
            var puller = player.Body.Require<QMWPuller>();
            player.Hold(Actions.ZhuaQu, () => player.Until(() => puller.isPulling, 1, $"{pullable.Name} is taken hold of"));
            player.Steer(back);
            if (atFullStretch is not null)
            {
                player.Until(() => pulled.pullOutProcess > 0.7f, 5, $"{pullable.Name} is stretched");
                atFullStretch();
            }

            player.Until(() => !puller.isPulling, 6, $"{pullable.Name} gives");
            player.Halt();
        }

        /// <summary>One whole swing of the held tool: wind-up, strike and recovery.</summary>
        public void Swing()
        {
            var tool = player.Held!.Require<PBSwordProp>();
            player.Hold(Actions.ThirdInteract, MathF.Min(tool.preAttackTime, 0.3f));
            player.Until(() => tool.IsGone() || tool.sm.IsState(QMWAttackState.Idle), 3, "the swing is over");
        }

        public void SwingAt(SceneObject target, int times = 1)
        {
            player.WalkTo(target, within: 1.5f);
            for (var i = 0; i < times; i++)
            {
                player.Swing();
            }
        }
    }
}

namespace Fernhallow.Tests.Playthroughs;

/// <summary>What a <see cref="Playtester"/> does among the trees, at the bridge and on the race course.</summary>
public static class WorldSteps
{
    extension(Playtester player)
    {
        /// <summary>Lays a fresh item before the player, who picks it up.</summary>
        public SceneObject PrepareInHand(Template item)
        {
            var held = player.Pick(player.Prepare(item, player.Position + new Vector3(0, 0.7f, -1.2f)));
            player.Seconds(0.7f);
            player.ClosePopups();
            return held;
        }

        public QMWPlayerPowerComp PrepareFed()
        {
            var belly = player.Body.Require<QMWPlayerPowerComp>();
            belly.power = belly.maxPower;
            return belly;
        }

        public void PrepareKnockDown() => player.Body.Require<PBRagDollSwitcher>().SwitchToRagDoll(2);

        /// <summary>Swings the held axe until the bottom piece is gone.</summary>
        public void ChopOnePiece(QMWStackTree tree)
        {
            var piece = tree.GetBottomTruck();
            for (int swings = 0; swings < 6 && piece.IsAlive(); swings++)
                player.SwingAt(tree.Object);
            player.Until(() => piece.IsGone() && !tree.needDropTruck, 1);
        }

        /// <summary>Carries one prepared long log to the gap.</summary>
        public void MendBridge()
        {
            player.PrepareInHand(Goods.LongLog);
            player.Use(player.Nearest<KiboBrokenBridgeInstance>().Object, "修桥");
            player.Until(() => player.Held is null, 1);
            player.Seconds(0.5f);
        }

        /// <summary>Pays a prepared carrot at the mat.</summary>
        public KiboRaceMiniGameMgr EnterRace()
        {
            var race = player.Nearest<KiboRaceMiniGameMgr>();
            player.PrepareInHand(Crops.Carrot);
            player.DropAt(player.Nearest<KiboRaceMiniGameResourceArea>().Object.Position);
            player.Until(() => race.checkPointMgr.firstCheckPointIsActive, 2);
            return race;
        }

        public void MovePlate(HanoiSlot from, HanoiSlot to)
        {
            player.Pick(from.topHoldingItem!.Object);
            player.PlaceInto(to.Object);
        }

        /// <summary>Has carrots lie on the cave's mat, and rings.</summary>
        public void PayForCave(int carrots = 3)
        {
            var mat = player.Nearest<MiningMiniGameMgr>().startGameDemandArea.Object;
            for (int i = 0; i < carrots; i++)
                player.Prepare(Crops.Carrot, mat.Position + new Vector3(i % 2 - 0.5f, 0.5f, i / 2 - 0.5f));
            player.Seconds(1);
            player.Use(player.Nearest("Bell"), "挖矿");
            player.Frames(2);
        }

        /// <summary>Heads for whichever gate shows, without stopping, until none does.</summary>
        public void RunCourse(KiboRaceMiniGameMgr race, PBVehicle? riding = null)
        {
            while (race.checkPointMgr.checkPointList.Find(gate => gate.Object.IsActive) is { } next)
            {
                player.Until(() =>
                {
                    player.Steer(next.Object.Position - (riding?.Object ?? player.Body).Position);
                    return !next.Object.IsActive;
                });
            }
            player.Halt();
        }
    }
}

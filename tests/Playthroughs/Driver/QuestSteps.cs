using Fernhallow.Game.QMW.Narrative;

namespace Fernhallow.Tests.Playthroughs;

/// <summary>How a <see cref="Playtester"/> listens, answers, delivers and keeps track of quests.</summary>
public static class QuestSteps
{
    extension(Playtester player)
    {
        /// <summary>The names in the corner of the screen, as they show.</summary>
        public string[] Traced =>
            KiboNetworkQuestTraceMgr.Instance.questDetailTextMesh.Text.Split('\n', StringSplitOptions.RemoveEmptyEntries);

        public bool IsChatting => ChatManager.Instance.isChatting;

        /// <summary>The options of the choice that waits, as they show.</summary>
        public List<string> Options => ChatBubbleMgr.PendingChoice?.choices ?? [];

        public T Quest<T>() where T : KiboNetworkQuest => Scene.Find<T>()!;

        public void WaitToFinish<T>(float seconds = 3) where T : KiboNetworkQuest =>
            player.Until(() => player.Quest<T>().isQuestFinish, seconds, $"{typeof(T).Name} is finished");

        public void WaitToTrace<T>() where T : KiboNetworkQuest =>
            player.Until(() => player.Traced.Contains(player.Quest<T>().GetQuestName()), 3, $"{typeof(T).Name} is traced");

        /// <summary>Goes up to a talker or a sign and pages through all that it says.</summary>
        public void HearOut(string name)
        {
            var talker = player.Nearest(name).Require<QMWEasyChatInstance>();
            player.Focus(talker.Object);
            while (talker.isChatting)
            {
                player.Use("继续");
            }
        }

        /// <summary>Holds a whole conversation, giving these answers to its choices in turn.</summary>
        /// <returns>Every line that was said.</returns>
        public List<string> TalkTo(string name, params string[] answers)
        {
            player.StartTalkingTo(name);
            return player.Converse(answers);
        }

        public void StartTalkingTo(string name)
        {
            player.Use(player.Nearest(name), "交谈");
            player.Until(() => player.IsChatting, 1);
        }

        /// <summary>Reads on to the end of the conversation under way.</summary>
        public List<string> Converse(params string[] answers)
        {
            List<string> heard = player.ReadOn();
            foreach (string answer in answers)
            {
                player.Choose(answer);
                heard.AddRange(player.ReadOn());
            }

            Assert.False(player.IsChatting, $"A choice is left: {string.Join(", ", player.Options)}");
            return heard;
        }

        /// <summary>Reads lines until a choice comes or the conversation ends.</summary>
        public List<string> ReadOn()
        {
            bool IsOver() => !player.IsChatting || player.Options.Count > 0;
            List<string> heard = [];
            while (true)
            {
                player.Until(() => IsOver() || ChatBubbleMgr.PendingLine is { textShowed: true }, 8);
                if (IsOver())
                {
                    return heard;
                }

                heard.Add(ChatBubbleMgr.PendingLine!.textMesh.Text);
                player.Use("继续");
            }
        }

        public void Choose(string option)
        {
            int index = player.Options.FindIndex(shown => shown.Contains(EasyLocalText.Localized(option)));
            Assert.True(index >= 0, $"\"{option}\" is not among {string.Join(", ", player.Options)}");
            while (ChatBubbleMgr.PendingChoice!.curIdx != index)
            {
                player.Use("下一项");
            }

            player.Use("确定");
        }

        /// <summary>Carries the nearest such items that are not there yet onto a mat, each to a spot of its own.</summary>
        public void LayOn(SceneObject mat, string name, int count = 1)
        {
            for (int i = 0; i < count; i++)
            {
                player.Pick(player.Nearest<PickableObject>(item =>
                    item.Get<ResourceItem>()?.resourceName == name && !Lies(item.Object, mat)).Object);
                player.SetDownOn(mat);
            }
        }

        /// <summary>Sets the held item down where a mat has room, coming and going from the south so as to kick nothing.</summary>
        public void SetDownOn(SceneObject mat)
        {
            var item = player.Held!;
            var others = Scene.FindAll<PickableObject>().Where(other => other.Object != item)
                .Select(other => other.Object.Position).ToList();
            var spots =
                from z in (float[])[-0.4f, -1.1f]
                from x in (float[])[0, -1.15f, 1.15f]
                select mat.Position + new Vector3(x, 0, z);
            var spot = spots.MaxBy(spot => others.Select(other => (other - spot).Flat.Length()).Append(0.6f).Min());
            var inFront = spot with { Z = mat.Position.Z - 3.2f };
            if (player.Position.Z > inFront.Z)
            {
                // Round the mat, not over it, or what lies there is kicked off.
                float side = mat.Position.X + MathF.CopySign(
                    mat.Require<BoxCollider>().Size.X / 2 + 1.5f, player.Position.X - mat.Position.X);
                player.WalkTo(player.Position with { X = side });
                player.WalkTo(inFront with { X = side });
            }

            player.WalkTo(inFront, within: 0.3f);
            player.DropAt(spot);
            player.WalkTo(inFront);
            player.Until(() => Lies(item, mat), 0, $"{item.Name} lies on the mat");
        }

        /// <summary>Goes round the mat, so as not to kick anything off it.</summary>
        public void PullLever(KiboVegeQuestMgr board)
        {
            var lever = board.Object.Child("Lever")!;
            player.WalkTo(new Vector3(player.Position.X, 0, lever.Position.Z - 3));
            player.WalkTo(lever.Position + Vector3.Back * 3);
            player.Pull(lever);
        }

        /// <summary>Hands in what lies on a board's mat, and unwraps the reward well out of the way.</summary>
        public SceneObject Deliver(KiboVegeQuestMgr board, Vector3? unwrapAt = null)
        {
            int commission = board.curQuestIndex;
            player.PullLever(board);
            player.Until(() => board.curQuestIndex == commission + 1, 1, $"commission {commission} is delivered");
            player.Seconds(1);
            return player.Unwrap(
                player.NearestItem("礼物盒"), unwrapAt ?? board.Object.Position + new Vector3(commission * 2.5f - 3, 0, -11));
        }

        /// <summary>Opens a gift box, on the spot or after carrying it off, and returns what was in it.</summary>
        public SceneObject Unwrap(SceneObject box, Vector3? where = null)
        {
            var gift = box.Require<KiboGiftBox>().giftPrefab!;
            player.Pick(box);
            if (where is { } spot)
            {
                player.WalkTo(spot);
            }

            player.Use("打开");
            player.Seconds(1);
            return Scene.Roots.Last(thing => thing.Source == gift);
        }
    }

    private static bool Lies(SceneObject item, SceneObject mat) =>
        mat.Require<BoxCollider>().Size / 2 - Vector3.Abs(item.Position - mat.Position) is { X: > -0.1f, Z: > -0.1f };
}

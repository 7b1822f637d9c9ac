/*
 * Stores the lobby's progress as integers in the save record, with a level and a sub-level for
 * each item. UpSubLevelLobbyItem drives the chain: it fills an item's sub-levels, then raises the
 * item through UpLevelLobbyItem, which raises the lobby when it can. StartCost and CountEvolve are
 * plain stored numbers outside that chain.
 */
using Item = LastLift.Meta.LobbyManager.Item;

namespace LastLift.Core;

public static partial class MyPlayerSettings
{
    /// <summary>
    /// The levels of the lobby's showpieces. The lobby's own level rises once all three are above it.
    /// </summary>
    public static class LobbySettings
    {
        public static int StartCost
        {
            get => SaveLoadSystem.GetInt("StartCost", 0);
            set => SaveLoadSystem.SetInt("StartCost", value);
        }

        public static int CountEvolve
        {
            get => SaveLoadSystem.GetInt("CountEvolve", 0);
            set => SaveLoadSystem.SetInt("CountEvolve", value);
        }

        /// <summary>Setting it, to whatever value, raises it by one.</summary>
        public static int LobbyLevel
        {
            get => SaveLoadSystem.GetInt("LobbyLevel", 1);
            set => UpLevelLobby();
        }

        /// <summary>
        /// The item's name is the save key, so renaming a member of Item would lose touch with its
        /// stored level.
        /// </summary>
        public static int GetLevelLobbyItem(Item item) => SaveLoadSystem.GetInt($"{item}", 1);

        public static int GetSubLevelLobbyItem(Item item) => SaveLoadSystem.GetInt($"Sub{item}", 0);

        public static int GetMaxSubLevelLobbyItem(Item item) => GetLevelLobbyItem(item) + 1;

        public static bool CanUpLevelLobbyItem(Item item) => LobbyLevel < GetLevelLobbyItem(item);

        public static bool CanUpLevelLobby() => Enum.GetValues<Item>().All(CanUpLevelLobbyItem);

        public static void UpLevelLobby() => SaveLoadSystem.SetInt("LobbyLevel", LobbyLevel + 1);

        public static void UpLevelLobbyItem(Item item)
        {
            SaveLoadSystem.SetInt($"{item}", GetLevelLobbyItem(item) + 1);
            // With the lobby at 1, the last item to reach 2 lifts the lobby to 2.
            if (CanUpLevelLobby())
                UpLevelLobby();
        }

        /// <summary>
        /// An item at level 1 needs two calls: the first stores sub-level 1, the second reaches the
        /// maximum of 2, so the level becomes 2 and the sub-level 0.
        /// </summary>
        public static void UpSubLevelLobbyItem(Item item)
        {
            var subLevel = GetSubLevelLobbyItem(item) + 1;
            SaveLoadSystem.SetInt($"Sub{item}", subLevel);
            if (subLevel < GetMaxSubLevelLobbyItem(item))
                return;

            UpLevelLobbyItem(item);
            SaveLoadSystem.SetInt($"Sub{item}", 0);
        }
    }
}

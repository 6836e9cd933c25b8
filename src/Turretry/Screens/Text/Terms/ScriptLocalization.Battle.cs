/*
 * Gives code named access to the terms of battles, events and the tutorial, so that a mistyped
 * name fails to compile. Each property passes its term, the nested class's name, a slash and the
 * property's own name, to Of whenever it is read. No text is stored here, and a caller that keeps
 * the returned string has to read the property again after a change of language.
 */
namespace Turretry;

public static partial class ScriptLocalization
{
    public static class Battle
    {
        /// <summary>
        /// Battle/Auto and System/Auto are separate terms, so changing the text of one leaves the
        /// other as it was.
        /// </summary>
        public static string Auto => Of("Battle/Auto");
        public static string BattleLose => Of("Battle/BattleLose");
        public static string BattlePoint => Of("Battle/BattlePoint");
        public static string BattlePoint_Title => Of("Battle/BattlePoint_Title");
        public static string BattleWin => Of("Battle/BattleWin");
        public static string Field => Of("Battle/Field");
        public static string FieldIsFull_Des => Of("Battle/FieldIsFull_Des");
        public static string FieldIsFull_Title => Of("Battle/FieldIsFull_Title");
        public static string NotTurret_Des => Of("Battle/NotTurret_Des");
        public static string NotTurret_Title => Of("Battle/NotTurret_Title");
        public static string PvP_Battle => Of("Battle/PvP_Battle");
        public static string PvP_DeltaRatio => Of("Battle/PvP_DeltaRatio");
        public static string StartBattle => Of("Battle/StartBattle");
    }

    public static class Event
    {
        public static string Clear => Of("Event/Clear");
        public static string Ev_Boss => Of("Event/Ev_Boss");
        public static string Ev_Enemy => Of("Event/Ev_Enemy");
        public static string Ev_Expedition => Of("Event/Ev_Expedition");
        public static string Ev_Tower => Of("Event/Ev_Tower");
        public static string Floor => Of("Event/Floor");
    }

    public static class Tutorial
    {
        public static string Buy => Of("Tutorial/Buy");
        public static string Tut_Merge_Des => Of("Tutorial/Tut_Merge_Des");
        public static string Tut_Merge_Title => Of("Tutorial/Tut_Merge_Title");
    }
}

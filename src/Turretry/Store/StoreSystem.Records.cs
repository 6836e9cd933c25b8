namespace Turretry;

public sealed partial class StoreSystem
{
    public enum StoreColumnType { NoneScrollable, ScrollableX, ExtendableY }

    /// <summary>A row of the shop: a title if it has one, else its items.</summary>
    public sealed class StoreColumn
    {
        public StoreColumnType storeColumeType;
        public string title = "";
        public Hue colour = Palette.Blue;

        /// <summary>A title's red dot, for what waits in its section.</summary>
        public UI_Notify.NotifyType dot;

        public string[] item = [];
    }

    public sealed class StoreItemStatus
    {
        [PlayerPrefsEntityId] public string id = "";
        [PlayerPrefsField] public int baughtTimes;

        public bool IsBaught => baughtTimes > 0;

        public void SetProductBaught()
        {
            // A damaged count must neither stay below one nor wrap round: a once-only item would be on sale again.
            baughtTimes = Math.Clamp(baughtTimes, 0, int.MaxValue - 1) + 1;
            Save();
        }

        public void Save() => PlayerPrefsMapper.Save(this);

        public bool VerifyItemCanBaught() => true;
    }
}

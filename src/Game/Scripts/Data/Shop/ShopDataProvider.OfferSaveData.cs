// The saved record of one unlocked offer: the moment (UTC) it expires.
public partial class ShopDataProvider
{
    [Serializable]
    public sealed class OfferSaveData
    {
        public OfferSaveData()
        {
        }

        public OfferSaveData(DateTime endTime) => EndTime = endTime.Kind == DateTimeKind.Utc ? endTime : endTime.ToUniversalTime();

        public DateTime EndTime { get; set; }

        public OfferSaveData Copy() => new(EndTime);
    }
}

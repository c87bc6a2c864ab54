// The shop's saved record: the unlocked offers with their end times and the taken counts, kept
// in insertion order, with its JSON form in the profile.
using System.Globalization;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

public partial class ShopDataProvider
{
    /// <summary>
    /// Writes the record to JSON with ToJson and reads it back with Parse, which fills a fresh
    /// record entry by entry. Reading is all or nothing: the first bad section, date or count ends
    /// it through Fail and drops the entries already read, upon which ShopDataProvider.InitSaveData
    /// starts a new record. A record from Copy changes together with its source, because both hold
    /// the same two dictionaries.
    /// </summary>
    [Serializable]
    public sealed class ShopSaveData
    {
        /// <summary>
        /// Both dictionaries compare ids ordinally, so "Gold" and "gold" are separate entries.
        /// </summary>
        public ShopSaveData()
            : this(new OrderedDictionary<string, OfferSaveData>(StringComparer.Ordinal), new OrderedDictionary<string, int>(StringComparer.Ordinal))
        {
        }

        public ShopSaveData(OrderedDictionary<string, OfferSaveData> unlockedOffers, OrderedDictionary<string, int> purchasedProducts)
        {
            UnlockedOffers = unlockedOffers;
            PurchasedProducts = purchasedProducts;
        }

        public ShopSaveData(ShopSaveData other)
            : this(other.UnlockedOffers, other.PurchasedProducts)
        {
        }

        public OrderedDictionary<string, OfferSaveData> UnlockedOffers { get; }

        public OrderedDictionary<string, int> PurchasedProducts { get; }

        /// <summary>A new record that shares this one's dictionaries.</summary>
        public ShopSaveData Copy() => new(this);

        /// <summary>The record as the profile stores it: {"UnlockedOffers": {id: {"EndTime": date}}, "PurchasedProducts": {id: n}}.</summary>
        public JObject ToJson()
        {
            var offers = new JObject();
            // A UTC end time is written with a trailing Z, which TryDate reads back as the same
            // moment.
            foreach (var (id, offer) in UnlockedOffers) offers[id] = new JObject { ["EndTime"] = new JValue(offer.EndTime) };
            var taken = new JObject();
            foreach (var (id, count) in PurchasedProducts) taken[id] = count;
            return new JObject { ["UnlockedOffers"] = offers, ["PurchasedProducts"] = taken };
        }

        /// <summary>
        /// The record read from its text; null for the empty text. A text that is not JSON, or holds
        /// a part of the wrong kind, gives null with the problem named.
        /// </summary>
        public static ShopSaveData? Parse(string text, out string? problem)
        {
            // Stays null for empty text, so the caller can tell it from text that failed to read.
            problem = null;
            if (string.IsNullOrWhiteSpace(text)) return null;
            try
            {
                // Date parsing is switched off so that an "EndTime" string reaches TryDate as
                // written; Json.NET would otherwise turn ISO text into a date itself.
                using var reader = new JsonTextReader(new StringReader(text)) { DateParseHandling = DateParseHandling.None };
                if (JToken.ReadFrom(reader) is not JObject root) return Fail("it is not a record", out problem);
                var record = new ShopSaveData();
                // A missing or null section is skipped and leaves its dictionary empty, so "{}"
                // gives an empty record and no problem.
                if (root["UnlockedOffers"] is { Type: not JTokenType.Null } offers)
                {
                    if (offers is not JObject offerRecords) return Fail("\"UnlockedOffers\" is not a record", out problem);
                    foreach (var (id, value) in offerRecords)
                    {
                        if (value is not JObject offer || !TryDate(offer["EndTime"], out var end))
                            return Fail("the offer \"" + id + "\" has no readable \"EndTime\"", out problem);
                        record.UnlockedOffers[id] = new OfferSaveData(end);
                    }
                }
                if (root["PurchasedProducts"] is { Type: not JTokenType.Null } taken)
                {
                    if (taken is not JObject counts) return Fail("\"PurchasedProducts\" is not a record", out problem);
                    foreach (var (id, value) in counts)
                    {
                        // Whole JSON numbers from 0 to 2147483647 pass; -1, 2147483648, 1.0 and
                        // the string "3" each fail the record. The range is tested as a long
                        // before the value is read as an int.
                        if (value is not { Type: JTokenType.Integer } || value.Value<long>() is < 0 or > int.MaxValue)
                            return Fail("the count of \"" + id + "\" is not a whole number", out problem);
                        record.PurchasedProducts[id] = value.Value<int>();
                    }
                }
                return record;
            }
            catch (JsonException e)
            {
                return Fail(e.Message, out problem);
            }
        }

        private static ShopSaveData? Fail(string why, out string? problem)
        {
            problem = why;
            return null;
        }

        /// <summary>
        /// Gives the moment in UTC whatever form the text has: "2024-05-01T12:00:00+02:00" becomes
        /// 10:00 UTC, while the same text without an offset is taken as already UTC and stays
        /// 12:00.
        /// </summary>
        private static bool TryDate(JToken? token, out DateTime end)
        {
            end = default;
            if (token is not { Type: JTokenType.String or JTokenType.Date }) return false;
            if (token.Type == JTokenType.Date)
            {
                end = token.Value<DateTime>().ToUniversalTime();
                return true;
            }
            if (!DateTime.TryParse(token.Value<string>(), CultureInfo.InvariantCulture,
                DateTimeStyles.RoundtripKind, out var parsed)) return false;
            end = parsed.Kind == DateTimeKind.Unspecified ? DateTime.SpecifyKind(parsed, DateTimeKind.Utc) : parsed.ToUniversalTime();
            return true;
        }
    }
}

// One item of the shop catalogue, by its catalogue id and store product id.
using Newtonsoft.Json;

namespace TalvenorEngine;

[Serializable]
[JsonObject(MemberSerialization.OptIn)]
public class ProductData
{
    [JsonProperty("id")] private string id = string.Empty;
    [JsonProperty("productId")] private string productId = string.Empty;

    public string Id => id;

    public string ProductId => productId;
}

using System.Text.Json;
using System.Text.Json.Serialization;
using Boltwright.Gameplay;

namespace Boltwright.Content;

/// <summary>The hosts and identifiers of this build, which are all kept in Product.json.</summary>
public static partial class Product
{
    public static ProductSettings Settings { get; } =
        JsonSerializer.Deserialize(EmbeddedText.Read("Product.json"), Json.Default.ProductSettings)!;

    [JsonSerializable(typeof(ProductSettings))]
    private sealed partial class Json : JsonSerializerContext;
}

using System.Text.Json;
using Brenvik.Game.Services.Local;

namespace Brenvik.Game.Services;

[JsonSerializable(typeof(ServiceSettings))]
[JsonSerializable(typeof(MAXConfigs))]
[JsonSerializable(typeof(Dictionary<string, JsonElement>))]
[JsonSerializable(typeof(Dictionary<string, string>))]
public sealed partial class ServicesJson : JsonSerializerContext;

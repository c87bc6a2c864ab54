/*
 * Covers three holders of scene data: ValueContainer keeps one boxed value, SceneValueContainer
 * keeps named actions that run on request, and the stored TimeSpan keeps its value as text between
 * its two serialization callbacks. The constructor registers the assembly of EventProbe so that
 * named actions can find its operations.
 */
using System.Reflection;
using Game.Tests.Modules.CustomEvents;
using Game.Tests.Support;
using Modules;
using Newtonsoft.Json;
using Platform.Data;
using Platform.Diagnostics;
using Platform.Hosting;
using Platform.Objects;
using TalvenorEngine;
using static Game.Tests.Modules.CustomEvents.Calls;
using StoredTimeSpan = TalvenorEngine.Serialization.TimeSpan;

namespace Game.Tests.Modules;

public sealed class ValueContainerTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public ValueContainerTests() => OperationRegistry.RegisterAssembly(typeof(EventProbe).Assembly);

    public void Dispose() => host.Dispose();

    [Fact]
    public void AValueContainerStoresNumbersBoxedAsIntOrFloat()
    {
        var container = new GameObject("holder").AddComponent<ValueContainer>();
        Assert.Null(container.GetValue());
        container.SetValue(3);
        Assert.IsType<int>(container.GetValue());
        container.SetValue(2.5f);
        Assert.IsType<float>(container.GetValue());
        container.SetValue("text");
        Assert.Equal("text", container.Value);
        container.Reset();
        Assert.Null(container.Value);

        // Scene data picks the overload by the argument's kind.
        new CustomEvent().With(Call(container, "SetValue", Int(7))).Invoke();
        Assert.Equal(7, container.GetValue());
    }

    [Fact]
    public void SceneValueContainerRegistersAnActionOncePerName()
    {
        using var log = new LogCapture();
        var probe = new GameObject("probe").AddComponent<EventProbe>();
        var container = new SceneValueContainer();

        container.Subscribe("Ping", probe, "Note", "first");
        // The name is already taken, so this call changes nothing and logs nothing: the probe
        // later notes "first" only.
        container.Subscribe("Ping", probe, "Note", "second");
        container.EnableEventWithName("Ping");
        // An unknown name is ignored without an exception or a log entry.
        container.EnableEventWithName("Unknown");
        container.Subscribe("Sum", probe, "Add", new object[] { 2, 3 });
        container.Unsubscribe("Sum");
        // The second removal finds nothing and stays silent, which is why the expected log holds
        // one "Unsubscribe Sum".
        container.Unsubscribe("Sum");

        Assert.Equal(new[] { "first" }, probe.Notes);
        Assert.Equal(new[] { "Subscribe Ping", "EnableEventWithName Ping", "Subscribe Sum", "Unsubscribe Sum" }, log.Of(LogKind.Log));
        Assert.Equal(new[] { "Ping" }, container.Actions.Keys);
    }

    [Fact]
    public void ASceneValueActionNeedsExactlyOneOperationOfItsName()
    {
        var holder = new GameObject("holder").AddComponent<ValueContainer>();
        var container = new SceneValueContainer();
        // Subscribing does not check the operation. The lookup happens when the action is enabled,
        // so wrong names and overloads surface only there.
        container.Subscribe("Set", holder, "SetValue", 1);
        container.Subscribe("Hidden", holder, "ToString", null);
        container.Subscribe("Reset", holder, "Reset", Array.Empty<object>());
        holder.SetValue(4);

        Assert.Throws<AmbiguousMatchException>(() => container.EnableEventWithName("Set"));
        // ToString exists on every object but is not registered as an operation, so it counts as
        // missing.
        Assert.Throws<MissingMethodException>(() => container.EnableEventWithName("Hidden"));
        container.EnableEventWithName("Reset");
        Assert.Null(holder.GetValue());
    }

    /// <summary>
    /// Hours above 23 carry into days: 26 hours, 3 minutes and 4 seconds become "1.02:03:04".
    /// </summary>
    [Theory]
    [InlineData(0, 20, 0, "00:20:00")]
    [InlineData(26, 3, 4, "1.02:03:04")]
    [InlineData(-1, 0, 0, "-01:00:00")]
    public void ATimeSpanIsSavedInTheConstantForm(int hours, int minutes, int seconds, string text)
    {
        var span = new StoredTimeSpan(hours, minutes, seconds);
        // No serializer runs here, so the test calls the callbacks itself: this one writes the
        // text from the value, and OnAfterDeserialize reads the value back from the text.
        span.OnBeforeSerialize();
        Assert.Equal(text, span.TimeSpanString);
        var loaded = new StoredTimeSpan { TimeSpanString = text };
        loaded.OnAfterDeserialize();
        Assert.Equal(new TimeSpan(hours, minutes, seconds), (TimeSpan)loaded);
    }

    /// <summary>
    /// "12:30" reads as hours and minutes, 12 * 3600 + 30 * 60 = 45000 seconds, and a bare "2" as
    /// days, 2 * 86400 = 172800. Text that does not parse gives zero instead of an exception.
    /// </summary>
    [Theory]
    [InlineData("", 0)]
    [InlineData("not a span", 0)]
    [InlineData("12:30", 45000)]
    [InlineData("2", 172800)]
    [InlineData("00:00:01.5000000", 1.5)]
    public void ATimeSpanLoadsWhatReadsAndZeroOtherwise(string text, double seconds)
    {
        var loaded = new StoredTimeSpan { TimeSpanString = text };
        loaded.OnAfterDeserialize();
        Assert.Equal(TimeSpan.FromSeconds(seconds), loaded.Value);
    }

    [Fact]
    public void ATimeSpanRoundTripsThroughTheGameJson()
    {
        StoredTimeSpan span = TimeSpan.FromMinutes(90);
        var text = JsonConvert.SerializeObject(span, GameJson.CreateSettings());
        // Only the text form is saved, so renaming this key or adding members to the JSON would
        // break the match.
        Assert.Equal("{\"timeSpanString\":\"01:30:00\"}", text);
        var back = JsonConvert.DeserializeObject<StoredTimeSpan>(text, GameJson.CreateSettings())!;
        Assert.Equal(TimeSpan.FromMinutes(90), (TimeSpan)back);
    }
}

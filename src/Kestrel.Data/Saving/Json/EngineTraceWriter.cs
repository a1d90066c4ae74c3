using System.Diagnostics;
using Newtonsoft.Json.Serialization;

namespace Kestrel.AddressableData;

/// <summary>Sends the JSON library's trace to the log. Attach it to a set of options when a save misbehaves.</summary>
public sealed class EngineTraceWriter : ITraceWriter
{
    public TraceLevel LevelFilter => TraceLevel.Verbose;

    public void Trace(TraceLevel level, string message, Exception? ex)
    {
        switch (level)
        {
            case TraceLevel.Error:
                Log.Error($"JSON Error:\n{message}");
                break;
            case TraceLevel.Warning:
                Log.Warning($"JSON Warning:\n{message}");
                break;
            default:
                Log.Info($"JSON {level}:\n{message}");
                break;
        }
    }
}

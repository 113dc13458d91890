/*
 * Serves as the base of the hide, init and show failures, so one catch of it covers them, with the
 * cause kept inside.
 */
using System.Runtime.Serialization;

namespace AdExtension;

/// <summary>A failure in the ad kit.</summary>
public class AdException : Exception
{
    public AdException() { }

    public AdException(string message, Exception? inner = null)
        : base(message, inner) { }

    [Obsolete("Only for formatter-based serialisation.", DiagnosticId = "SYSLIB0051")]
    protected AdException(SerializationInfo info, StreamingContext context)
        : base(info, context) { }
}

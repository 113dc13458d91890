using System.Collections.Specialized;
using System.Web;

namespace LanternFair.Fuzz;

/// <param name="Target">The path and query, as they were sent.</param>
public sealed record ServerRequest(
    string Method,
    string Target,
    IReadOnlyDictionary<string, string> Headers,
    string Body
)
{
    public NameValueCollection Form => HttpUtility.ParseQueryString(Body);
}

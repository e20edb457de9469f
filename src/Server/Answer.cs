using System.Net;

namespace Brackenvole.Server;

/// <param name="Body">A JSON object.</param>
public readonly record struct Answer(HttpStatusCode Status, string Body);

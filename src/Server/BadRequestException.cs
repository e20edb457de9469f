namespace Brackenvole.Server;

/// <summary>A request that the server will not act on. Its message never holds a parameter's value.</summary>
sealed class BadRequestException(string message) : Exception(message);

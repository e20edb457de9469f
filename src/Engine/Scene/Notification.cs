namespace Brackenvole.Engine.Scene;

/// <summary>What the scene tells a component.</summary>
enum Notification { Create, Enable, Start, Update, LateUpdate, Disable, Destroy, Pause, Resume, Focus, Blur, Quit }

namespace Brackenvole.App;

/// <summary>What led to the prepare-battle screen.</summary>
enum NBPrepareMode { None, Arena, Pass }

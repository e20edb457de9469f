namespace Brackenvole.Bake.Menu.Scenery;

/// <summary>The pattern that covers a land's ground.</summary>
enum Surface { Grass, Fields, Dunes, Water, Paving }

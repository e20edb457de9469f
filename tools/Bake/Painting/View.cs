namespace Brackenvole.Bake.Painting;

/// <summary>The side of a figure that is seen. The side view faces right; left is its mirror image.</summary>
enum View { Front, Side, Back }

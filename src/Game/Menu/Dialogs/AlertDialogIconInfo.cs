namespace Brackenvole.Menu.Dialogs;

/// <summary>A picture in a dialog: its atlas's index in <see cref="NBAtlas"/>, and its place and scale there.</summary>
sealed record AlertDialogIconInfo(int atlasIndex, string spriteName, float posX, float posY, float scaleX = 1, float scaleY = 1);

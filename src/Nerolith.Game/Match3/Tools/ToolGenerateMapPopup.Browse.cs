using Nerolith.UI;
using Nerolith.UISystem;

namespace Nerolith.Match3;

/// <summary>A level of the game that the editor can open: its path among the content, and the name it shows.</summary>
public sealed class TextAssetDataForEditor
{
    /// <summary>Such as "MapData/004-box/a", without the ending.</summary>
    public string path = "";

    public string Name => path.StartsWith(LevelFile.Folder + "/") ? path[(LevelFile.Folder.Length + 1)..] : path;
}

// Browsing the game's own levels, one after the other.
public sealed partial class ToolGenerateMapPopup
{
    public List<TextAssetDataForEditor> textDataEditor = [];
    public ButtonCustom nextMapBtn = null!;
    public ButtonCustom previousMapBtn = null!;

    /// <summary>The place in <see cref="textDataEditor"/>.</summary>
    public int indexMap { get; private set; } = -1;

    private void ListenForBrowsing()
    {
        nextMapBtn.onClick += () => Browse(+1);
        previousMapBtn.onClick += () => Browse(-1);
    }

    /// <summary>Opens the next or previous level; a level that cannot be read leaves the board as it was.</summary>
    private void Browse(int step)
    {
        if (textDataEditor.Count == 0)
            return;
        indexMap = Math.Clamp(indexMap + step, 0, textDataEditor.Count - 1);
        var entry = textDataEditor[indexMap];
        if (Storage.Content.ReadText(entry.path + LevelFile.Extension) is not { } text)
            PopupManager.ShowToast(ToolSetElement.NotLoaded);
        else if (!tools.LoadFileJson(text, entry.path))
            return;
        else
            fileName.Text = entry.Name;
        Refresh();
    }
}

namespace Skirmish.Game;

/// <summary>What the debug menus of both plug-ins are made of; each plug-in's <c>UI</c> inherits these types.</summary>
public abstract class DebugMenus
{
    public sealed record GUIButton(Rect rect, string text, Action? click);

    /// <summary>
    /// A page of buttons on the right half of the screen, laid out for the screen that it was made on.
    /// </summary>
    public sealed class MenuFolder
    {
        const int gridX = 3, gridY = 6;

        public readonly string name;
        public readonly List<MenuFolder> menuFolders;
        public readonly List<GUIButton> buttons;
        public readonly int dx = Screen.Width / (2 * gridX), dy = Screen.Height / (gridY + 2);
        public readonly Rect MenuRect;

        /// <summary>What this folder's button in its parent does.</summary>
        public Action? click;

        GuiStyle? headerStyle, buttonStyle;

        public MenuFolder(string name, params IEnumerable<MenuFolder> children)
        {
            this.name = name;
            menuFolders = [.. children];
            MenuRect = new(Screen.Width / 2, 0, gridX * dx, 5 * dy);
            buttons = [.. menuFolders.Select((child, i) => new GUIButton(Cell(i), child.name, child.click))];
        }

        public void Show(string plugin)
        {
            headerStyle ??= Gui.Skin.Box with
            {
                FontSize = (int)(Math.Min(MenuRect.Height, MenuRect.Width) / 18),
                Alignment = Align.TopLeft,
            };
            buttonStyle ??= Gui.Skin.Button with { };
            Gui.Box(MenuRect, $"Custom Code Debug Menu\nPlugin: {plugin}\nCurrent Position: {name}", headerStyle);
            foreach (var button in buttons)
            {
                if (Gui.Button(button.rect, button.text, buttonStyle))
                    button.click?.Invoke();
            }
        }

        public Rect Cell(int index) => new(MenuRect.X + dx * (index % gridX), dy * (index / gridX + 1), dx, dy);
    }

    /// <summary>A tree of folders, of which the one opened last is shown.</summary>
    public abstract class FolderStack
    {
        public readonly MenuFolder mainMenuFolder;

        readonly Stack<MenuFolder> stackCalls = [];
        readonly string plugin;

        protected FolderStack(string plugin)
        {
            this.plugin = plugin;
            mainMenuFolder = new MenuFolder("Main", MainItems());
            Reset();
        }

        public void Show() => stackCalls.Peek().Show(plugin);

        public void Reset() => stackCalls.Push(mainMenuFolder);

        protected abstract MenuFolder[] MainItems();

        protected static MenuFolder Item(string text, Action? click) => new(text) { click = click };

        protected MenuFolder Folder(string name, params MenuFolder[] items)
        {
            var folder = new MenuFolder(name, [Item("Back", () => stackCalls.Pop()), .. items]);
            folder.click = () => stackCalls.Push(folder);
            return folder;
        }
    }
}

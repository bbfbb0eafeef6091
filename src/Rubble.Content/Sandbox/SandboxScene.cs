/*
 * Assembles the building scene and links its parts. Build makes the ground, the unarmed character
 * and the crosshair, then the building root, whose components stay inactive until the HUD, the
 * inventory and the panel are connected to them. Inventory sets up the block picker across the
 * panel and the hotbar, and Wire ties the panel's buttons to SandboxPanelLogic. Register has to
 * run before the scene or the played building is asked for by name.
 */
using System.Numerics;
using Rubble.Content.Catalogue;
using Rubble.Content.Hud;
using Rubble.Content.Player;
using Rubble.Engine.Physics;
using Rubble.Engine.UI;
using Rubble.Game.Player;
using Rubble.Game.Sandbox;
using Rubble.Game.Structures;
using Rubble.Engine.Storage;
using Rubble.Game.Core;

namespace Rubble.Content.Sandbox;

/// <summary>
/// "Scene Building": the building ground, the character with empty hands, and on the building's root the
/// builder, its counter, its store and the ways out; the hotbar, the inventory and the help around it.
/// </summary>
public static class SandboxScene
{
    public const string Name = MainMenuBuildingPlayerScene.SandboxScene;

    /// <summary>Where the character starts, facing the middle of the ground.</summary>
    public static readonly Vector3 PlayerStart = new(0f, 0.5f, -6f);

    public static void Register()
    {
        SceneCatalog.Register(Name, Build);
        // The played building is created in memory as an empty BuildingSO, so the name resolves
        // without a stored asset behind it.
        Resources.Register(PlayedBuilding.ResourceName, static () => ScriptableObject.CreateInstance<BuildingSO>());
    }

    private static void Build()
    {
        SandboxGround.Create();
        // Holds the curtain until the stored building stands.
        new GameObject("Builder Manager").AddComponent<BuilderManager>();
        // This also creates the scene's InputManager, so none is added here.
        var body = FirstPersonRig.BuildUnarmed(PlayerStart, 0f);
        // The right button places here; nothing may zoom on it.
        foreach (var zoom in body.GetComponentsInChildren<ZoomCamera>(true))
            Object.DestroyImmediate(zoom);
        // The HUD is built without a shooter, and only its crosshair is kept, to be handed to the
        // inventory. It may be null if no child has that name.
        var crosshair = PlayerHud.Build(null).transform.Find("Crosshair")?.gameObject;

        var root = new GameObject("Player Building");
        // Components added to an inactive object do not start yet. Activating the root before the
        // last link is made would start the builder and its helpers with empty fields.
        root.SetActive(false);
        root.AddComponent<BuildingSaver>();
        root.AddComponent<Builder>();
        var counter = root.AddComponent<BlockCounter>();
        var builder = root.AddComponent<PlayerBuilderLogic>();
        builder.defaultBlock = Blocks.GetPrefabBlock(BlockIds.Stone);
        builder.prefabDeleteMarkerBlock = SandboxMarkers.DeleteMarker();
        builder.layerMaskInteraction = GameLayers.World;
        builder.parentBlocks = root.transform;
        builder.character = body.GetComponent<Collider>();
        var saver = root.AddComponent<BuildingPlayerSaver>();
        var switcher = root.AddComponent<SwitchSceneBuilderLogic>();
        var codes = root.AddComponent<BuildingCodeLogic>();
        var history = root.AddComponent<BuildHistory>();

        var hud = SandboxHud.Build(builder, history);
        // This label shows the blocks left; the "used / limit" line goes to the notice component
        // below.
        counter.textCountBlocks = hud.Counter;
        // The notice component sits on the HUD canvas's top object, not on the pill, so it keeps
        // running while the pill is hidden.
        var notice = hud.HotbarCells.root.gameObject.AddComponent<SandboxNotice>();
        notice.builder = builder;
        notice.history = history;
        notice.counter = counter;
        notice.line = hud.Notice;
        notice.used = hud.Used;
        notice.texts = SandboxLines.Notice();
        var panel = InventoryPanel.Build();
        var inventory = Inventory(builder, hud, panel, crosshair);
        Wire(panel, inventory, saver, switcher, codes);
        root.SetActive(true);
    }

    private static InventoryLogic Inventory(PlayerBuilderLogic builder, SandboxHud.Parts hud, InventoryPanel.Parts panel, GameObject? crosshair)
    {
        // InventoryLogic gets an object of its own: on the panel it would be switched off together
        // with it and could not open it again.
        var go = new GameObject("Inventory");
        go.SetActive(false);
        var inventory = go.AddComponent<InventoryLogic>();
        inventory.objInventory = panel.Panel;
        inventory.parentInventoryCells = panel.Cells;
        inventory.parentHotbarCells = hud.HotbarCells;
        inventory.parentDragItem = panel.DragLayer;
        inventory.cellPrefab = InventoryTemplates.Cell();
        inventory.itemPrefab = InventoryTemplates.Item();
        inventory.playerBuilder = builder;
        inventory.colorDefault = UITheme.Surface.WithAlpha(0.85f);
        inventory.colorSelected = UITheme.Accent;
        inventory.scrollbarInventory = panel.Scrollbar;
        inventory.pauseObjectsActive = [hud.Help, crosshair];
        // The inventory starts here, with its fields set, while the building root is still
        // inactive. It cannot count on the builder having started by then.
        go.SetActive(true);
        return inventory;
    }

    private static void Wire(InventoryPanel.Parts panel, InventoryLogic inventory, BuildingPlayerSaver saver, SwitchSceneBuilderLogic switcher, BuildingCodeLogic codes)
    {
        // The button logic lives on the panel object that the inventory shows and hides. It calls
        // on the saver, switcher and code components, which belong to the building root.
        var logic = panel.Panel.AddComponent<SandboxPanelLogic>();
        logic.message = panel.Message;
        // This is the same label InventoryPanel bound to the Clear text. With it and the two
        // wordings from SandboxLines.Panel, the logic can ask for confirmation on the button
        // itself.
        logic.clearLabel = panel.Buttons.Clear.GetComponentInChildren<Text>();
        logic.inventory = inventory;
        logic.saver = saver;
        logic.switcher = switcher;
        logic.codes = codes;
        logic.texts = SandboxLines.Panel();
        var b = panel.Buttons;
        b.Play.onClick.AddListener(logic.Play);
        b.Save.onClick.AddListener(logic.Save);
        b.Load.onClick.AddListener(logic.Load);
        b.Clear.onClick.AddListener(logic.Clear);
        b.Share.onClick.AddListener(logic.Share);
        b.Paste.onClick.AddListener(logic.Paste);
        b.Menu.onClick.AddListener(logic.Menu);
        b.Close.onClick.AddListener(logic.Close);
    }
}

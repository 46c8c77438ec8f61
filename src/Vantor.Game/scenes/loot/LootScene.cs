/*
 * Builds the loot tab in two halves: a 3D vault set on its own layer, filmed by a hall camera, and
 * the cards, keys, hint and button on the page over it. Build gives these parts to a
 * MultiboxManager for the staging, and gives that with the button and labels to a LootBox, whose
 * handlers answer the button and the showing of the tab. TabManager, UIManager and CameraManager
 * must already be under the root, as their lookups are not checked for null.
 */
namespace Vantor.Game;

/// <summary>The loot tab: the vault with its chests and cards, and the controls over it.</summary>
public static class LootScene
{
    public const string Tuning = "loot.json";

    private const float Pitch = 24;

    public static void Build(SceneObject root)
    {
        var page = HallParts.PageOf(root, HomeTab.Lootbox);
        var managers = root.CreateChild("Loot");
        var set = root.CreateChild("Vault", active: false);
        // The hall camera's mask holds only this layer, so scenery on another layer would not be
        // filmed.
        set.Layer = Layers.Lootbox;
        var keyToken = root.GetInChildren<UIManager>()!.home.keyUIModelObject;
        // The hint is made first because it has two uses: its rectangle is the floor of the cards'
        // room, and LootBox holds it as a label.
        var hint = page.content.AddLabel("", Metrics.SmallText).Outlined().Wrapped().Sized(900, 64);
        hint.At(Anchor.Bottom, 0, 152);

        // The initialiser runs from top to bottom, so the vault's view and shade join the page
        // before the card holder, and the cards lie over them. Chests and keys both number
        // MostBoxesShown, one of each for a box on show.
        var multibox = new MultiboxManager
        {
            vault = managers.Add(Content.Tune(BuildVault(root, page, set), Tuning, "vault")),
            chests = [.. Enumerable.Range(0, LootBox.MostBoxesShown).Select(_ => BuildChest(set))],
            cardHolder = AddCardHolder(page),
            cardTemplate = new("Card", LootCardScene.Build, () => new RectTransform()),
            keys = [.. Enumerable.Range(0, LootBox.MostBoxesShown).Select(_ => BuildKey(page))],
            keyUIModelObject = keyToken,
            cardRoom = page.content,
            cardRoomCorner = keyToken.ParentRect!,
            cardRoomFloor = hint.RectTransform,
            inspector = HallParts.AddInspector(page, "lootToolTip", static input => input.NorthPressedThisFrame),
        };
        managers.Add(Content.Tune(multibox, Tuning, "staging"));

        var plate = Color.Lerp(Palette.Panel, Palette.Amber, 0.14f);
        var style = ControlStyle.Outlined(Palette.Amber, plate, Palette.Amber);
        var open = page.content.AddButton(("Loot", "Loot.Open"), style, "key").Large(480);
        open.At(Anchor.Bottom, 0, Metrics.Margin).PivotAt(Anchor.Center);
        open.Add(new KeepClearOfCorner { cornerWidth = BeginExpeditionScene.CornerWidth });
        var lootBox = new LootBox
        {
            multibox = multibox,
            openLootBoxButton = open,
            openLabel = open.Label,
            hintLabel = hint,
        };
        managers.Add(Content.Tune(lootBox, Tuning, "chests"));
        // The handlers are bound last because LootBox needs the finished button, and the button
        // needs LootBox's method.
        open.OnClick(lootBox.HandleOpenLootbox);
        page.Add(new TabScenery { set = set, onShown = lootBox.HandleLootboxIntro });
    }

    /// <summary>
    /// Fits the cards' room on the reference canvas to the page, and moves the cards, sized as they lie, aside for the
    /// notice that writes fail.
    /// </summary>
    private static RectTransform AddCardHolder(HomePage page)
    {
        var holder = page.AddBox("Cards").At(0, 8);
        holder.Add(new ClearOfNotice { room = holder.Add(new ShrinkToFitWidth { width = Canvas.ReferenceSize.X }) });
        return holder;
    }

    private static Vault BuildVault(SceneObject root, HomePage page, SceneObject set)
    {
        // At pitch 24 and a distance of 60, the camera stands about 24.4 above the focus and 54.8
        // back from it. It starts disabled, and both the Vault and CameraManager are given it.
        var camera = HallParts.AddHallCamera(root, page, Layers.Lootbox, new Vector3(0, 1.5f, 0), Pitch);
        root.GetInChildren<CameraManager>()!.lootboxCamera = camera;

        // Lowering the room by the dais height brings the top of the dais to the set's zero, where
        // the chests stand.
        var room = set.AddProp("Room", -Vector3.Up * HallMeshes.DaisHeight);
        room.AddMesh(HallMeshes.Vault);
        set.AddProp("Spotlight", new Vector3(0, 3.5f, -3))
            .Add(new Light { Color = Palette.Amber, Intensity = 1.6f, Range = 11 });
        set.AddProp("Motes", new Vector3(0, 2, 0)).AddEffect(RewardEffects.Motes);
        return new Vault
        {
            lootboxCamera = camera,
            set = set.Transform,
            shade = page.AddImage("Shade", Palette.Space.WithAlpha(0)).Stretch(),
            trim = room.AddProp("Trim").AddMesh(HallMeshes.VaultTrim),
            rays = BuildRays(set.AddProp("Rays", new Vector3(0, 1.2f, 3.2f))),
            lootboxPlayer = set.Add(new FeedbackPlayer { Steps = [new ShakeFeedback { Duration = 0.35f }] }),
        };
    }

    private static MeshRenderer BuildRays(SceneObject holder)
    {
        var wheel = holder.AddProp("Wheel", scale: 20);
        // With no bob the wheel only turns, about its own centre, while its holder keeps the place
        // behind the chests.
        wheel.Add(new RotateAndBob { rotationSpeed = new Vector3(0, 0, -9), bobAmplitude = 0 });
        return wheel.AddMesh(Mesh.Quad, HallLights.Rays);
    }

    private static Chest BuildChest(SceneObject set)
    {
        var top = set.AddProp("Chest");
        // Switched off before its parts are added, so nothing in it comes alive while it is built.
        top.SetActive(false);
        top.Transform.LocalEulerAngles = new Vector3(0, 14, 0);
        BuildShadow(top.AddProp("Shadow", Vector3.Up * 0.03f));
        var body = top.AddProp("Body");
        // The lid's origin is the hinge, so turning the lid swings it there, and as the body's
        // child it follows the body. Shadow, lamp and mouth hang on the top object and stay put
        // when only the body moves.
        var lid = body.AddProp("Lid", ChestMeshes.Hinge);
        body.Add(new Outline { Color = Palette.Space });
        lid.Add(new Outline { Color = Palette.Space });
        body.AddProp("Sparkle", Vector3.Up * 1.2f, scale: 1.3f).AddEffect(RewardEffects.Sparkle(Palette.Amber));
        var mouth = top.AddProp("Mouth", Vector3.Up * 1.5f);
        var chest = new Chest
        {
            body = body.AddMesh(ChestMeshes.Body),
            lid = lid.AddMesh(ChestMeshes.Lid),
            lamp = top.AddProp("Lamp", new Vector3(0, 1.6f, 2.4f)).Add(new Light { Range = 7, HaloSize = 9 }),
            impactParticleSystem = top.AddProp("Impact", Vector3.Up * 0.2f).AddEffect(RewardEffects.ChestImpact),
            strainParticleSystem = top.AddProp("Strain", Vector3.Up).AddEffect(RewardEffects.ChestStrain),
            openParticleSystem = mouth.AddProp("Burst").AddEffect(RewardEffects.ChestOpen),
            openChestLateParticleSystem = mouth.AddProp("Afterglow").AddEffect(RewardEffects.ChestAfterglow),
        };
        return top.Add(Content.Tune(chest, Tuning, "chest"));
    }

    private static void BuildShadow(SceneObject shadow)
    {
        // A quarter turn lays the upright quad flat, so its x and y scale become width and depth
        // on the floor.
        shadow.Transform.LocalEulerAngles = new Vector3(90, 0, 0);
        shadow.Transform.LocalScale = new Vector3(4.6f, 3.8f, 1);
        shadow.AddMesh(Mesh.Quad, HallLights.Shadow);
    }

    private static Transform BuildKey(HomePage page)
    {
        var key = page.content.AddBox("Thrown key").Hidden();
        key.AddKeyModel(80);
        return key;
    }
}

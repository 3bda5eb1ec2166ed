/*
 * Assembles the widgets scene: surroundings first, then the other exhibits, then two cards of
 * controls and a button standing in the world. One WidgetsScript is created before the cards and
 * passed to each helper, which binds its methods to controls and stores the created widgets in its
 * fields. The script uses those fields when it starts and when controls fire, so a helper that is
 * removed leaves a null behind.
 */
using Fernhallow.Game.Vemm.UI2D;

namespace Fernhallow.Content;

/// <summary>The interface toolkit and the small behaviours on show. It has no player and no network, so the base handlers run.</summary>
public static class WidgetsScene
{
    public static Template CountingButton => Template.Define("Counting button", button =>
        button.AsStateButton("", quiet: true).Sized(400, 56));

    public static void Build(SceneObject scene)
    {
        Daylight.Build(scene);
        FollowCamera.Build(scene, new(0, 0, 3));
        DevelopmentScene.AddLawn(scene, 72);
        Languages.Build(scene);
        Notices.Build(scene);
        MotionGallery.Build(scene, new(0, 0, 5));
        Oddments.Build(scene);

        var script = scene.AddChild("Script").Add(new WidgetsScript());
        var panels = scene.AddScreen("Panels").Navigable();
        AddNoticeCard(panels, script);
        AddControlCard(panels, script);
        AddWorldButton(scene, script);
        script.Panels = panels;
        // The key sits on the script's object rather than on the panels, so it still works once
        // they are hidden and can bring them back.
        DevelopmentKey.On(script.Object, Key.Tab).Bind(script.TogglePanels);
        scene.AddKeyHelp("Tab: hide the panels", "Arrows, Enter: work them");
    }

    private static void AddNoticeCard(SceneObject screen, WidgetsScript script)
    {
        var card = screen.AddCard("Notices", 640).Pin(Anchor.TopRight, -Theme.Margin, -Theme.Margin);
        card.AddLanguageButtons();
        var buttons = card.AddRow("Buttons", even: true);
        buttons.AddButton("Toast", script.Toast);
        buttons.AddButton("Pop-ups", script.PopUpTwice);

        var scroll = card.AddScrollList("List", 0, 250);
        var list = scroll.Content!.Object.Add(new SelectableListUI { scrollRect = scroll });
        foreach (var item in (string[])["甜菜发射器", "即时相机", "枯萎灌木丛", "花菜", "篮球", "遮阳帽"])
        {
            // The item is added before its argument is worked out, so the count is 1 for the first
            // item and 2 or more afterwards. The first row alone therefore starts selected.
            list.Object.AddSelectable(item).SetSelected(list.Object.Children.Count == 1);
        }

        var note = card.AddPlate("Note", Theme.Inset).Sized(540, 76).Object;
        var text = note.AddParagraph("Type here: <b>bold</b>, <s>struck</s>, <wave>waving</wave> <sprite name=heart>", 26)
            .Fill(left: 20, right: 20);
        (text.Sprites, text.Fit) = (Icons.Inline, Fit.None);
        // The text's own fitting is switched off just above, leaving the height to this component
        // as the typed text grows or shrinks.
        note.Add(new TextContentHeightFitter { text = text });
        card.AddTextField("Text").OnChanged.Bind(script.Echo);
        script.Note = text;

        // The same component receives the typed text as its url in Echo and opens it from the
        // button, so the field and the button must share this instance.
        script.Link = card.Add(new OpenURL());
        card.AddButton("Open it as a link", script.Link.Open, quiet: true).Sized(0, 56);
    }

    private static void AddControlCard(SceneObject screen, WidgetsScript script)
    {
        var card = screen.AddCard("Controls", 500).Pin(Anchor.Top, -60, -Theme.Margin);
        card.Require<StackLayout>().Spacing = 10;
        var effects = card.AddRow("Effects", spacing: 40);
        effects.AddPlate("Outlined", Theme.Highlight).Sized(70, 70).Object
            .Add(new GradientOutline { outlineBeginColor = Theme.Accent, outlineEndColor = Palette.Red });
        effects.AddPlate("Shaded", Color.White, radius: 34).Sized(70, 70).Object
            .Add(new RadialGradient { centerColor = Palette.Yellow, outerColor = Palette.Red, gradientStartRadio = 0.1f, isCircle = true });
        var badge = effects.AddPlate("Fitted", Theme.Inset).Sized(90, 56).Object;
        badge.Add(new TextContentWidthFitter { text = badge.AddLabel("中文", 26).Fill(), minWidth = 60 });
        badge.Add(new CustomLocalText());

        // The group is on the effects row and not on the card, so the slider fades the samples
        // while the controls stay readable. The toggle hides that same row.
        script.Fading = effects.Add(new UIGroup());
        card.AddToggle("Effects", isOn: true).OnChanged.Bind(effects.SetActive);
        card.AddSlider("Alpha", 1).OnChanged.Bind(script.Fade);
        // WidgetsScript registers two buttons of 56 each, 112 in all, which fit the height of 124.
        // A third would need a taller area.
        var buttons = card.AddRect("Button list", 0, 124).AddRect("Top").Pin(Anchor.Top, y: -28);
        script.Buttons = buttons.Add(new QMWBtnList { btnPrefab = CountingButton, placeTrans = buttons.Require<UIRect>() });
    }

    private static void AddWorldButton(SceneObject scene, WidgetsScript script)
    {
        // The sheet is 3 wide and 1 high. ShowTip in WidgetsScript relies on that width for the
        // tooltip's offset, so change them together.
        var face = scene.AddSheet("2D button", new(0, 0.6f, 0), 3, 1).With(new Image { Color = Theme.Panel, Radius = 30 });
        script.WorldButton = face.Add(new Button2D
        {
            text = face.AddLabel("Button2D", 48).Fill(),
            activeCheckFunc = face.Add(new BoolHook()),
            hasMouseOverColor = true,
            mouseOverColor = Theme.Highlight,
            hasMouseHoldColor = true,
            mouseHoldColor = Theme.Accent,
        });

        // Starts hidden; the script switches it on when the pointer enters the button and off when
        // it leaves.
        var tip = scene.AddChild("Tooltip").Inactive().With(new Canvas { InWorld = true, OnTop = true });
        var box = tip.AddPlate("Box", Theme.Text, radius: 0).Sized(1, 1);
        var text = tip.AddRect("Text", 400, 60).Add(new Label { FontSize = 40, Color = Theme.Panel });
        // Scales interface units to the world, so the 400 by 60 text area measures 4 by 0.6 units.
        text.Object.LocalScale = new Vector3(0.01f);
        script.Tip = tip.Add(new Tooltip { boxRender = box, text = text });
    }
}

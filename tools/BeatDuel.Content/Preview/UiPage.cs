/*
 * Builds a single page of UI pictures, all placed by fixed screen pixels on the page's label
 * canvas, with a caption under each group. Build loads pictures by path under "ui/", while the
 * health bar also takes its colours and icons from two characters' data. It needs the engine
 * booted and the resource root set, as the contact sheet does before calling it.
 */
using BeatDuel.Platform;
using BeatDuel.Scenes.Templates;

namespace BeatDuel.Content.Preview;

/// <summary>The UI pictures on a canvas: the health bar put together with two singers' icons, the countdown, panels, buttons and icons.</summary>
public static class UiPage
{
    public static Page Build()
    {
        // The 100 pixels per unit affects only the world camera; nothing here is placed in the
        // world, so the layout doesn't depend on it.
        var page = new Page("ui", 100, new Color(0.09f, 0.07f, 0.16f));
        // A missing picture stops the run with its path instead of leaving a gap on the sheet.
        Sprite Ui(string path) => Resources.Load<Sprite>($"ui/{path}") ?? throw new InvalidDataException($"ui/{path} is missing.");
        page.Label("ui/", 20, 20, 34);

        var player = ContentJson.Read<CharacterData>("chars/default-player/character");
        var opponent = ContentJson.Read<CharacterData>("chars/default-op/character");
        page.Image(Ui("healthbar/back"), 540, 160, 780, 60);
        page.Image(Ui("healthbar/fill"), 540, 160, 762, 42, Color.FromHex(opponent.HealthColor));
        // The same strip as the opponent's, filled to 0.6 from its end: about 457 of 762 pixels
        // take the player's colour and the other 305 leave the opponent's visible.
        var remaining = page.Image(Ui("healthbar/fill"), 540, 160, 762, 42, Color.FromHex(player.HealthColor));
        remaining.Type = ImageType.Filled;
        remaining.FillFromEnd = true;
        remaining.FillAmount = 0.6f;
        page.Image(Ui("healthbar/frame"), 540, 160, 798, 78);
        var playerAtlas = ContentJson.Atlas(player.Sheet);
        var opponentAtlas = ContentJson.Atlas(opponent.Sheet);
        page.Image(ContentJson.Frame(opponentAtlas, opponent.HealthIconLosing), 390, 160, 130, 130);
        var icon = page.Image(ContentJson.Frame(playerAtlas, player.HealthIcon), 690, 160, 130, 130);
        // Mirrors the player's icon so that it faces the other way from its drawn frame.
        icon.RectTransform.LocalScale = new System.Numerics.Vector3(-1, 1, 1);
        page.Label("health bar: back, tinted fills, frame, icons", 20, 240, 20);

        string[] countdown = ["3", "2", "1", "go"];
        // Centres run from 140 to 140 + 3 * 265 = 935, so the last picture ends at 1055, inside
        // the 1080 width.
        for (int i = 0; i < countdown.Length; i++) page.Image(Ui($"countdown/{countdown[i]}"), 140 + i * 265, 400, 240, 176);
        page.Label("countdown", 20, 500, 20);

        page.Image(Ui("panels/result"), 280, 900, 420, 570);
        page.Image(Ui("panels/pause"), 790, 860, 420, 452);
        page.Label("result and pause panels", 20, 1200, 20);

        // These names are resource names as well as the left-to-right order, which the caption
        // below repeats by hand.
        string[] buttons = ["resume", "replay", "home", "next"];
        for (int i = 0; i < buttons.Length; i++) page.Image(Ui($"buttons/{buttons[i]}"), 160 + i * 250, 1380, 170, 170);
        page.Label("buttons: resume, replay, home, next", 20, 1480, 20);

        string[] icons = ["heart", "heart-empty", "star", "star-empty", "lock"];
        for (int i = 0; i < icons.Length; i++) page.Image(Ui($"icons/{icons[i]}"), 130 + i * 205, 1640, 130, 130);
        page.Label("hearts, stars, lock", 20, 1730, 20);
        return page;
    }
}

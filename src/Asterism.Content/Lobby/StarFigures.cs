namespace Asterism.Content;

/// <summary>The figures of the sky, turned and eased apart until every stage's icon has room on an upright page.</summary>
public static class StarFigures
{
    private static readonly Dictionary<string, StarFigure> ByName = new()
    {
        // Mesarthim, Sheratan and Hamal in the horn, then along the back to Botein.
        ["Aries"] = new(
            [(340, -260), (295, -40), (120, 200), (-210, 410), (-290, 100), (-400, -180)],
            [],
            "1-2-3-4-5-6"),

        // From the foreleg to the Hyades and Aldebaran, out along both horns, and last the Pleiades.
        ["Taurus"] = new(
            [(400, -310), (215, -215), (30, -130), (-160, -30), (-415, 210), (-250, 470), (25, 140), (330, 370)],
            [(-80, 290), (410, 430), (440, 385), (250, 425), (440, 335)],
            "1-2-3-4-5 3-7-a-6 7-8"),

        // Up Pollux from his feet, across the joined hands, and down Castor.
        ["Gemini"] = new(
            [(-310, -300), (-60, -310), (-200, 90), (-180, 450), (120, 480), (380, 330), (130, 265), (200, 10), (300, -270)],
            [(-190, 280), (-30, 300), (-360, 260), (-290, -100), (-110, -100), (130, -290), (430, -240)],
            "1-d-3 2-e-3-a-4 c-a-b-7 5-7-6 7-8-9-g 8-f"),

        // The upturned Y, with the Beehive beside its two Aselli.
        ["Cancer"] = new(
            [(-330, -260), (-70, 0), (300, -310), (290, 10), (-40, 230), (280, 400), (-110, 480)],
            [(90, 140), (118, 112), (128, 158), (84, 96)],
            "1-2-3 2-4 2-5-6 5-7"),

        // Round the Sickle to Regulus, then the haunch and Denebola.
        ["Leo"] = new(
            [(415, 330), (230, 470), (20, 370), (50, 140), (280, 30), (310, -240), (-140, -210), (-410, -300), (-250, 70)],
            [],
            "1-2-3-4-5-6-7-8-9-4 7-9"),

        // From the head through Porrima to Vindemiatrix, down to both feet, and last Spica.
        ["Virgo"] = new(
            [
                (390, 470), (200, 390), (130, 180), (-90, 260), (-290, 450),
                (-90, -10), (-410, -220), (-170, -320), (40, -260), (260, -170),
            ],
            [(180, -10), (-260, -80)],
            "1-2-3-4-5 4-6-b-7 8-9-10 3-a-10 6-10"),

        // The beam's triangle, and the two pans that hang from it.
        ["Libra"] = new(
            [(220, -230), (340, 200), (30, 470), (-170, 240), (-300, 20), (-90, -110), (-140, -320)],
            [(-400, 110)],
            "1-2-3-4-2 4-5-a 4-6-7"),

        // The three stars of the head, Antares, and round the hook to the sting.
        ["Scorpio"] = new(
            [
                (215, 480), (400, 410), (420, 200), (140, 275), (70, 75), (110, -125),
                (80, -323), (-110, -320), (-300, -285), (-300, -55), (-160, 150),
            ],
            [(-410, -160)],
            "1-2-3 2-4-5-6-7-8-9-a-10-11"),

        // From the foot up to Rasalhague, and down the other side of the bell.
        ["Ophiuchus"] = new(
            [(-290, -320), (-90, -200), (-300, -10), (-260, 300), (-70, 480), (200, 400), (385, 220), (300, 10), (120, -140)],
            [(-350, 150), (200, -330)],
            "1-2-4-5-6-7-8-9-2 3-a-4 9-b"),

        // The Teapot from spout to handle, with the Teaspoon above it.
        ["Sagittarius"] = new(
            [
                (420, -140), (190, -250), (200, 50), (70, 290), (300, 470),
                (-90, 70), (-200, -230), (-420, -135), (-285, 140), (-350, 440),
            ],
            [(-160, 470), (-240, 400)],
            "1-2-3-1 3-4-5 4-6-3 6-7-2 7-8-9-6 9-b-10 b-a"),

        // From the horns down to the point of the smile, up to the tail and home along the back.
        ["Capricorn"] = new(
            [(410, 460), (350, 240), (170, -100), (70, -315), (-200, -110), (-425, 270), (-243, 230), (-60, 200), (125, 190)],
            [(-320, 70)],
            "1-2-3-4-5-a-6-7-8-9-2"),

        // Along the arm to Sadalmelik and the Water Jar, then down the stream.
        ["Aquarius"] = new(
            [
                (420, 190), (215, 310), (25, 460), (-165, 390), (-370, 460),
                (-20, 170), (140, -80), (-230, 110), (-130, -160), (-330, -315),
            ],
            [(-255, 490), (-365, 130), (-350, -90)],
            "1-2-3-4-a-5 3-6-7 6-8-9-10 8-b-c-10"),

        // From the northern fish down its cord to the knot, and up the other to the Circlet.
        ["Pisces"] = new(
            [
                (-215, 460), (-420, 410), (-300, 200), (-240, -60), (-80, -320),
                (130, -170), (190, 40), (215, 245), (240, 475), (422, 330),
            ],
            [(140, 370), (385, 460), (345, 215)],
            "3-1-2-3-4-5-6-7-8-a-9-b-10-c-8"),

        // The bow, the shoulders and the club, then the belt, the sword, Saiph and Rigel.
        ["Orion"] = new(
            [
                (300, 20), (415, 275), (320, 480), (130, 270), (-55, 440), (-240, 280),
                (-410, 480), (-150, -15), (40, 40), (-50, -220), (-260, -310), (180, -280),
            ],
            [(-55, 12), (395, 395), (390, 135), (-380, 320)],
            "1-c-2-b-3 2-4-5-6-4 6-d-7 6-8-a-9-4 a-10 8-11 9-12"),
    };

    public static StarFigure Of(Chapter chapter) => ByName[chapter.Name];
}

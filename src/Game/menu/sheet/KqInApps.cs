/*
 * Holds the catalogue as one static array, built once when the class is initialized, with a lookup
 * by bundle over it. Aircraft rows are written out by hand, while the locations are projected from
 * CityNames.All and appended, so a city added there gets its row without an edit here. A null
 * customData is what tells a location from an aircraft. Rows keep the order written here, so
 * inserting one shifts the index of those after it, whereas a bundle still finds the same row. The
 * static using lets the rows name engine types such as BOEING and HELI3 without a qualifier.
 */
using static Windsock.Game.MenuDescription.EngineType;

namespace Windsock.Game;

/// <summary>What the game offers: a row with a specification for each aircraft, then the locations.</summary>
public static class KqInApps
{
    /// <summary>
    /// In an aircraft row the outer new makes the row and the inner one its specification. After
    /// the engine type the specification's arguments are all strings, so two in the wrong order
    /// still compile and end up in each other's place. They are text with mixed units, such as
    /// "70mph" and "20 m/s", and cannot be compared as numbers. HELI3 rows put a dash in the second
    /// argument. The engine type does not follow from the title: the fighters carry AIRBUS. A city
    /// fills both title and description with its value. The field is readonly, but its elements can
    /// still be replaced, which every reader would see.
    /// </summary>
    public static readonly KqInAppPurchase[] INAPPS =
    [
        new("arbus_380_neo_emarites", "Arbus 380 Neo Emarites", "Arbus 380 Neo Emarites Aircraft", new(
            BOEING, "1520mm", "1410mm", "1800g", "110mph/h", "2826 Brushless",
            "4x Engine<br/>Max Power 102w<br/>3200kv outrunner<br/>Fuel type Avgas<br/>Flight Autonomy<br/>10-14 min<br/> ")),
        new("boing_747_8i_lifthanza", "Boing 747 8I Lifthanza", "Boing 747 8I Lifthanza Aircraft", new(
            BOEING, "1330mm", "1300mm", "1600g", "105mp/h", "2426 Brushless",
            "4x Engine<br/>Max Power 86w<br/>2600kv outrunner<br/>Fuel type Avgas<br/>Flight Autonomy<br/>12-16 min<br/> ")),
        new("ailerontrainner", "Star Trainer", "Star Trainer Aircraft", new(
            CESSNA, "792mm", "590mm", "220g", "105mp/h", "Park 300",
            "Single Engine<br/>Max Power 300w<br/>Park 300 1050kv<br/>Fuel type Glow<br/>Flight Autonomy<br/>10-12 min<br/> ")),
        new("cezna_172", "Cezna 172", "Cezna 172 Aircraft", new(
            CESSNA, "980mm", "780mm", "600g w/battery", "70mph", "Brushless Bell",
            "Single Engine<br/>Max Power 250w<br/>Brushless Bell<br/>Eletric Engine<br/>Flight Autonomy<br/>8-10 min<br/>")),
        new("cezna_182", "Cezna 182", "Cezna 182 Aircraft", new(
            CESSNA, "980mm", "780mm", "600g w/battery", "70mph", "Brushless Bell",
            "Single Engine<br/>Max Power 250w<br/>Brushless Bell<br/>Eletric Engine<br/>Flight Autonomy<br/>8-10 min<br/>")),
        new("fighter_14", "Fighter 14", "Bart G58 Aircraft", new(
            AIRBUS, "672mm", "890mm", "850g", "190mp/h", "Hobbywing brushless",
            "2x Engine<br/>Max Power 230w<br/>ESC brushless<br/>Fuel type Avgas<br/>Flight Autonomy<br/>14-18 min<br/>")),
        new("fighter_22", "Fighter 22", "Fighter 22 Aircraft", new(
            AIRBUS, "693mm", "1000mm", "900g", "215mp/h", "Hobbywing brushless",
            "2x Engine<br/>Max Power 260w<br/>ESC Hobbywing<br/>Fuel type Avgas<br/>Flight Autonomy<br/>12-16 min<br/>")),
        new("fighter_15", "Fighter 15", "Fighter 15 Aircraft", new(
            AIRBUS, "660mm", "800mm", "750g", "200mp/h", "Hobbywing brushless",
            "2x Engine<br/>Max Power 240w<br/>Hobbywing ESC<br/>Fuel type Avgas<br/>Flight Autonomy<br/>13-15 min<br/>")),
        new("foker_dreidcke_1", "Foker Dreidcke 1", "Foker Dreidcke 1 Aircraft", new(
            CESSNA, "1067mm", "1130mm", "1300g", "110mp/h", " BM3720A-650Kv",
            "Single Engine<br/>Max Power 1000w<br/>BM3720A-650Kv<br/>Fuel type Glow<br/>Flight Autonomy<br/>18-22 min<br/>")),
        new("vantrel_scarlock_war_1", "Vantrel Scarlock War I", "Vantrel Scarlock War I Aircraft", new(
            CESSNA, "1200mm", "900mm", "1500g", "80mp/h", " Zenoah G38",
            "Single Engine<br/>Max Power 480w<br/>38cc Gas Engine<br/>Fuel type Glow<br/>Flight Autonomy<br/>12-14 min<br/>")),
        new("mc_300_bloodhorse", "Super 300 Blood Horse", "Super 300 Blood Horse Aircraft", new(
            CESSNA, "680mm", "570mm", "260g", "120mp/h", " Brushless Motor",
            "Single Engine<br/>Max Power 580w<br/>2400kv Brushless<br/>Eletric Engine<br/>Flight Autonomy<br/>15-17 min<br/>")),
        new("spitfire_super_world_war_2", "Spitfire Super WWII", "Spitfire Super WWII Aircraft", new(
            CESSNA, "1570mm", "1140mm", "2700g", "125mp/h", "880w Motor",
            "Single Engine<br/>Max Power 800w<br/>Eletric Engine<br/>Flight Autonomy<br/>12-13 min<br/>")),
        new("zero_a6_mitshu", "Zero A6 Mitshu", "Zero A6 Mitshu Aircraft", new(
            ATR, "2100mm", "1700mm", "6300g", "140mp/h", "40-50cc",
            "Single Engine<br/>Max Power 600w<br/>Glow fuel<br/>Gas Engine<br/>Flight Autonomy<br/>15-18 min<br/>")),
        new("corair_fu41_after_world_war", "Corair FY41 After WWI", "Corair FY41 After WWI Aircraft", new(
            ATR, "1200mm", "970mm", "1600g", "110mp/h", "3648 Outrunner",
            "Single Engine<br/>Max Power 780w<br/>480kv Outrunner<br/>Fuel type Glow<br/>Flight Autonomy<br/>14-19 min<br/>")),
        new("corair_fu41_world_war_2", "Corair FU41 WWII", "Corair FU41 WWII Aircraft", new(
            ATR, "1090mm", "945mm", "1400g", "115mp/h", "3428 Outrunner",
            "Single Engine<br/>Max Power 675w<br/>440kv Outrunner<br/>Fuel type Glow<br/>Flight Autonomy<br/>12-15 min<br/>")),
        new("belli206", "Belli 206 Jet Ranger", "Belli 206 Jet Ranger Helicopter", new(
            HELI3, "-", "275mm", "78g", "50mp/h", "Brushless 1106 Main",
            "Tail motor<br/>Brushed Motor 8520<br/>Eletric Engine<br/>Flight Autonomy<br/>5-7 min<br/>")),
        new("euroaa65", "Euro AA-65 Dolphin", "Euro AA-65 Dolphin Helicopter", new(
            HELI3, "-", "232mm", "85.5g", "55mp/h", "1106 brushless Main",
            "Tail motor<br/>8520 coreless motor<br/>Eletric Engine<br/>Flight Autonomy<br/>4-5 min<br/>")),
        new("aero635medical", "Aero 635 Medical", "Aero 635 Medical Helicopter", new(
            HELI3, "-", "242mm", "85g", "47mp/h", "Brushless 1006 Main",
            "Tail motor<br/>Brushed Motor 8340<br/>Eletric Engine<br/>Flight Autonomy<br/>5-7 min<br/>")),
        new("ha64", "HA-64 Apach", "HA-64 Apach Helicopter", new(
            HELI3, "-", "320mm", "120g", "75mp/h", "Outrunner 1520 Main",
            "Tail motor<br/>Outrunner Motor 7040<br/>Fuel type Glow<br/>Flight Autonomy<br/>10-12 min<br/>")),
        new("mosquitorescue", "Rescue Mosquito", "Rescue Mosquito Helicopter", new(
            HELI3, "-", "180mm", "45g", "35mp/h", "Brushless 905 Main",
            "Tail motor<br/>Brushed Motor 4820<br/>Eletric Engine<br/>Flight Autonomy<br/>4-5 min<br/>")),
        new("hmx", "HM-X Black Eagle", "HM-X Black Eagle Helicopter", new(
            HELI3, "-", "280mm", "110g", "67mp/h", "Outrunner 1720 Main",
            "Tail motor<br/>Outrunner Motor 8040<br/>Fuel type Glow<br/>Flight Autonomy<br/>8-10 min<br/>")),
        new("euro556", "Euro 556 Lion", "Euro 556 Lion Helicopter", new(
            HELI3, "-", "240mm", "90g", "62mp/h", "Outrunner 1220 Main",
            "Tail motor<br/>Outrunner Motor 5070<br/>Fuel type Glow<br/>Flight Autonomy<br/>7-8 min<br/>")),
        new("hc47", "HC-47 Chynow", "HC-47 Chynow Helicopter", new(
            HELI3, "-", "380mm", "250g", "45mp/h", "Outrunner 2082 Main",
            "Tail motor<br/>Outrunner Motor 2082<br/>Fuel type Glow<br/>Flight Autonomy<br/>8-9 min<br/>")),
        new("belli407", "Belli 407", "Belli 407 Helicopter", new(
            HELI3, "-", "235mm", "82g", "52mp/h", "Brushless 1204 Main",
            "Tail motor<br/>Brushed Motor 6350<br/>Eletric Engine<br/>Flight Autonomy<br/>5-6 min<br/>")),
        new("dronephanton", "Drone Phanton 4", "Phanton 4 Drone", new(
            HELI3, "-", "350mm", "1380g", "20 m/s", "DJI Phantom 4 Motor",
            "4x motors<br/>Max Power 100 W<br/>Eletric Engine<br/>Flight Autonomy<br/>28 min<br/>")),
        .. CityNames.All.Select(city => new KqInAppPurchase(city.Key, city.Value, city.Value, customData: null)),
    ];

    /// <summary>
    /// Compares whole bundles from the first row on, by exact characters and case: "ha64" finds its
    /// row after 18 misses, while "HA64" or the title "HA-64 Apach" finds nothing. Without a match
    /// Array.Find returns null, so a caller must check the result, and then customData too, since a
    /// location is found here just like an aircraft. Bundles need to be unique across aircraft and
    /// cities: the first match wins, so a city whose key equals an aircraft's bundle could not be
    /// reached. The row returned is the one in the array, not a copy.
    /// </summary>
    public static KqInAppPurchase? getKqInAppPurchase(string bundle) => Array.Find(INAPPS, row => row.bundle == bundle);
}

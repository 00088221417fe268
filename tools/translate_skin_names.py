#!/usr/bin/env python3
"""Writes the skin names of Localization.csv in every language from one table of theme words.

A themed skin is named "<Theme> <hero>" in English ("Swamp Pim Scuffboot"). The hero's name is the same in
every language; only the theme is translated, and each language places it the way it names things:

- Spanish, Italian, French, Portuguese, German, Russian, Polish, Hebrew: the hero first, then a phrase that
  needs no agreement with the hero ("Pim del Pantano", "Pim aus dem Sumpf", "Pim из болота"), the same form
  the statuette skins already use ("Pim de Oro", "Pim aus Gold"). The heroes are of every gender, so an
  adjective that would have to agree with one is avoided.
- Chinese (both scripts), Korean, Turkish: the theme before the name, as in "金色 Pim", "황금 Pim", "Altın Pim".
- Dutch: an adjective before the name ("Spookachtige Pim", like "Gouden Pim"), a phrase after it
  ("Pim uit het Moeras"); an entry starting with a lowercase word is a phrase.

Only rows still English in every column are written, so running it again changes nothing.
Run from the repository root: python3 tools/translate_skin_names.py
"""
import csv
import io
import sys

SHEET = "src/HeroHoard.Game/Data/Localization.csv"

LANGUAGES = ["Spanish", "Italian", "French", "German", "Russian", "Portuguese",
             "ChineseTr", "ChineseUp", "Korea", "Poland", "Netherlands", "Turkey", "Hebrew"]
AFTER = {"Spanish", "Italian", "French", "German", "Russian", "Portuguese", "Poland", "Hebrew"}
BEFORE = {"ChineseTr", "ChineseUp", "Korea", "Turkey"}

# Theme: Spanish, Italian, French, German, Russian, Portuguese, Chinese (traditional), Chinese (simplified),
# Korean, Polish, Dutch, Turkish, Hebrew.
THEMES = {
    "8-Bit": ["de Píxeles", "dei Pixel", "en Pixels", "aus der Pixelwelt", "из 8-битного мира", "de Pixels",
              "像素", "像素", "8비트", "z pikselowego świata", "uit de Pixelwereld", "Piksel", "מעולם הפיקסלים"],
    "Arcade": ["de los Recreativos", "della Sala Giochi", "de la Salle de Jeux", "aus der Spielhalle", "из игрового зала",
               "do Fliperama", "街機", "街机", "오락실", "z salonu gier", "uit de Speelhal", "Oyun Salonu", "מאולם המשחקים"],
    "Astro": ["Astronauta", "Astronauta", "Astronaute", "im Raumanzug", "в скафандре", "Astronauta",
              "太空人", "宇航员", "우주비행사", "w skafandrze", "in Ruimtepak", "Astronot", "בחליפת חלל"],
    "Beach": ["de la Playa", "della Spiaggia", "de la Plage", "vom Strand", "с пляжа", "da Praia",
              "海灘", "海滩", "해변", "z plaży", "van het Strand", "Plaj", "מהחוף"],
    "Biker": ["en Moto", "in Moto", "à Moto", "auf dem Motorrad", "на мотоцикле", "de Moto",
              "機車騎士", "机车骑士", "바이커", "na motocyklu", "op de Motor", "Motorcu", "על אופנוע"],
    "Blossom": ["en Flor", "in Fiore", "en Fleurs", "in voller Blüte", "в цвету", "em Flor",
                "花開", "花开", "꽃송이", "w rozkwicie", "in Bloei", "Çiçekli", "בפריחה"],
    "Bubblegum": ["de Chicle", "di Gomma da Masticare", "en Gomme à Mâcher", "aus Kaugummi", "из жвачки", "de Chiclete",
                  "泡泡糖", "泡泡糖", "풍선껌", "z gumy balonowej", "van Kauwgom", "Sakız", "ממסטיק"],
    "Cactus": ["de las Espinas", "delle Spine", "aux Épines", "aus dem Kaktusgarten", "с колючками", "do Cacto",
               "仙人掌", "仙人掌", "선인장", "z kolcami", "met Stekels", "Kaktüs", "עם קוצים"],
    "Candy": ["de Caramelo", "di Caramella", "en Bonbon", "aus Zuckerwerk", "из конфет", "de Doces",
              "糖果", "糖果", "사탕", "z cukierków", "van Snoep", "Şeker", "מסוכריות"],
    "Carnival": ["de Carnaval", "di Carnevale", "du Carnaval", "vom Karneval", "с карнавала", "de Carnaval",
                 "嘉年華", "嘉年华", "카니발", "z karnawału", "van het Carnaval", "Karnaval", "מהקרנבל"],
    "Circus": ["del Circo", "del Circo", "du Cirque", "aus dem Zirkus", "из цирка", "do Circo",
               "馬戲團", "马戏团", "서커스", "z cyrku", "uit de Circustent", "Sirk", "מהקרקס"],
    "Clockwork": ["de Cuerda", "a Orologeria", "Mécanique", "mit Uhrwerk", "с заводным ключом", "de Corda",
                  "發條", "发条", "태엽", "na kluczyk", "met Opwindsleutel", "Kurmalı", "עם מנגנון שעון"],
    "Comet": ["del Cometa", "della Cometa", "de la Comète", "vom Kometen", "с кометы", "do Cometa",
              "彗星", "彗星", "혜성", "z komety", "van de Komeet", "Kuyruklu Yıldız", "מהשביט"],
    "Copper": ["de Cobre", "di Rame", "de Cuivre", "aus Kupfer", "из меди", "de Cobre",
               "紅銅", "红铜", "구리", "z miedzi", "Koperen", "Bakır", "מנחושת"],
    "Coral": ["del Arrecife", "di Corallo", "de Corail", "aus Koralle", "из кораллов", "do Recife",
              "珊瑚", "珊瑚", "산호", "z rafy koralowej", "van Koraal", "Mercan", "מאלמוגים"],
    "Cosmic": ["del Cosmos", "del Cosmo", "du Cosmos", "aus dem Kosmos", "из космоса", "do Cosmos",
               "宇宙", "宇宙", "우주", "z kosmosu", "Kosmische", "Kozmik", "מהקוסמוס"],
    "Crystal": ["de Cristal", "di Cristallo", "de Cristal", "aus Kristall", "из хрусталя", "de Cristal",
                "水晶", "水晶", "수정", "z kryształu", "Kristallen", "Kristal", "מקריסטל"],
    "Cupcake": ["de Magdalena", "di Pasticcino", "en Petit Gâteau", "aus Sahnetörtchen", "из кексов", "de Bolinho",
                "杯子蛋糕", "杯子蛋糕", "컵케이크", "z babeczek", "uit de Bakkerij", "Kek", "מהמאפייה"],
    "Cyber": ["del Ciberespacio", "del Ciberspazio", "du Cyberespace", "aus dem Datennetz", "из киберпространства",
              "do Ciberespaço", "賽博", "赛博", "사이버", "z cyberprzestrzeni", "uit de Cyberruimte", "Siber", "מעולם הסייבר"],
    "Deep Sea": ["de las Profundidades", "degli Abissi", "des Abysses", "aus der Tiefsee", "из морских глубин",
                 "das Profundezas", "深海", "深海", "심해", "z głębin", "uit de Diepzee", "Derin Deniz", "ממעמקי הים"],
    "Desert": ["del Desierto", "del Deserto", "du Désert", "aus der Wüste", "из пустыни", "do Deserto",
               "沙漠", "沙漠", "사막", "z pustyni", "uit de Woestijn", "Çöl", "מהמדבר"],
    "Disco": ["de Discoteca", "da Discoteca", "de la Discothèque", "aus der Disko", "с дискотеки", "da Discoteca",
              "迪斯可", "迪斯科", "디스코", "z dyskoteki", "uit de Discotheek", "Disko", "מהדיסקו"],
    "Fairy": ["de las Hadas", "delle Fate", "des Fées", "aus dem Feenreich", "из страны фей", "das Fadas",
              "仙子", "仙子", "요정", "z krainy wróżek", "uit het Feeënrijk", "Peri", "מארץ הפיות"],
    "Frostbite": ["de la Escarcha", "del Gelo", "du Givre", "aus dem ewigen Eis", "в инее", "da Geada",
                  "冰霜", "冰霜", "서리", "ze szronem", "uit de Vrieskou", "Ayaz", "מהכפור"],
    "Galaxy": ["de la Galaxia", "della Galassia", "de la Galaxie", "aus der Galaxie", "из галактики", "da Galáxia",
               "銀河", "银河", "은하", "z galaktyki", "uit de Galaxis", "Galaksi", "מהגלקסיה"],
    "Ghostly": ["del Más Allá", "dell'Aldilà", "de l'Au-delà", "aus dem Jenseits", "с того света", "do Além",
                "幽靈", "幽灵", "유령", "z zaświatów", "uit het Hiernamaals", "Hayalet", "מעולם הרוחות"],
    "Glitch": ["con Interferencias", "con Interferenze", "aux Interférences", "mit Bildstörung", "со сбоем", "com Falhas",
               "故障", "故障", "오류", "z usterką", "met Storing", "Arızalı", "עם תקלה"],
    "Holiday": ["de las Fiestas", "delle Feste", "des Fêtes", "im Festtagsgewand", "в праздничном наряде", "das Festas",
                "節慶", "节庆", "연말", "w odświętnym stroju", "Feestelijke", "Bayramlık", "בבגדי חג"],
    "Honey": ["de Miel", "di Miele", "au Miel", "aus Honig", "с пасеки", "de Mel",
              "蜂蜜", "蜂蜜", "꿀", "z pasieki", "van Honing", "Bal", "מדבש"],
    "Inferno": ["de las Llamas", "delle Fiamme", "des Flammes", "aus dem Flammenmeer", "из пекла", "das Chamas",
                "煉獄", "炼狱", "지옥불", "z płomieni", "uit de Vlammen", "Cehennem", "מהלהבות"],
    "Jelly": ["de Gelatina", "di Gelatina", "en Gelée", "aus Wackelpudding", "из желе", "de Gelatina",
              "果凍", "果冻", "젤리", "z galaretki", "van Drilpudding", "Jöle", "מג'לי"],
    "Jungle": ["de la Selva", "della Giungla", "de la Forêt Vierge", "aus dem Dschungel", "из джунглей", "da Selva",
               "叢林", "丛林", "정글", "z dżungli", "uit het Oerwoud", "Yağmur Ormanı", "מהג'ונגל"],
    "Lava": ["del Volcán", "del Vulcano", "du Volcan", "aus dem Vulkan", "из лавы", "do Vulcão",
             "熔岩", "熔岩", "용암", "z lawy", "uit de Vulkaan", "Lav", "מהר הגעש"],
    "Lollipop": ["de Piruleta", "di Lecca-lecca", "en Sucette", "mit Lolli", "с леденцом", "de Pirulito",
                 "棒棒糖", "棒棒糖", "막대사탕", "z lizakiem", "met Lolly", "Horoz Şekeri", "עם סוכרייה על מקל"],
    "Lunar": ["de la Luna", "della Luna", "de la Lune", "vom Mond", "с Луны", "da Lua",
              "月球", "月球", "달나라", "z Księżyca", "van de Maan", "Ay Yolcusu", "מהירח"],
    "Meadow": ["de la Pradera", "del Prato", "des Prés", "von der Blumenwiese", "с луга", "do Prado",
               "草原", "草原", "초원", "z łąki", "uit de Wei", "Çayır", "מהאחו"],
    "Mecha": ["en Exoarmadura", "in Esoarmatura", "en Exo-armure", "im Exoskelett", "в боевом экзоскелете",
              "em Exoarmadura", "機甲", "机甲", "기갑", "w egzoszkielecie", "in Exopantser", "Zırhlı Robot", "בשריון רובוטי"],
    "Midnight": ["de Medianoche", "di Mezzanotte", "de Minuit", "um Mitternacht", "в полночь", "da Meia-Noite",
                 "午夜", "午夜", "한밤중", "o północy", "van Middernacht", "Gece Yarısı", "של חצות"],
    "Moonlit": ["a la Luz de la Luna", "al Chiaro di Luna", "au Clair de Lune", "im Mondschein", "в лунном свете",
                "ao Luar", "月光", "月光", "달빛", "w blasku księżyca", "in het Maanlicht", "Ay Işığı", "באור הירח"],
    "Neon": ["de Neón", "Fluorescente", "au Néon", "im Neonlicht", "в неоновых огнях", "das Luzes de Néon",
             "霓虹", "霓虹", "네온", "w neonach", "in het Neonlicht", "Işıltılı", "באורות ניאון"],
    "Noodle": ["de Fideos", "di Spaghetti", "aux Nouilles", "aus Nudeln", "из лапши", "de Macarrão",
               "麵條", "面条", "국수", "z makaronu", "van Noedels", "Erişte", "מאטריות"],
    "Pajama": ["en Pijama", "in Pigiama", "en Pyjama", "im Schlafanzug", "в пижаме", "de Pijama",
               "睡衣", "睡衣", "잠옷", "w piżamie", "in Pyjama", "Pijamalı", "בפיג'מה"],
    "Paper": ["de Papel", "di Carta", "de Papier", "aus Papier", "из бумаги", "de Papel",
              "紙片", "纸片", "종이", "z papieru", "Papieren", "Kâğıt", "מנייר"],
    "Phantom": ["de las Sombras", "delle Ombre", "des Ombres", "aus den Schatten", "из тени", "das Sombras",
                "魅影", "魅影", "환영", "z cienia", "uit de Schaduw", "Gölge", "מהצללים"],
    "Pirate": ["al Abordaje", "all'Arrembaggio", "à l'Abordage", "mit Augenklappe", "с пиратского корабля",
               "dos Sete Mares", "海盜", "海盗", "해적", "z pirackiego statku", "van het Piratenschip", "Korsan",
               "מספינת הפיראטים"],
    "Pumpkin": ["de Calabaza", "di Zucca", "en Citrouille", "mit Kürbiskopf", "из тыквы", "de Abóbora",
                "南瓜", "南瓜", "호박", "z dyni", "uit het Pompoenveld", "Balkabağı", "מדלעת"],
    "Punk": ["con Cresta", "con la Cresta", "à Crête", "mit Irokesenschnitt", "с ирокезом", "de Moicano",
             "龐克", "朋克", "펑크", "z irokezem", "met Hanenkam", "Asi", "עם מוהוק"],
    "Retro": ["de Antaño", "d'Altri Tempi", "d'Antan", "von Anno dazumal", "из былых времён", "dos Velhos Tempos",
              "復古", "复古", "복고", "z dawnych lat", "van Vroeger", "Nostaljik", "מפעם"],
    "Robo": ["Robot", "Robot", "Robot", "als Roboter", "в теле робота", "Robô",
             "機器人", "机器人", "로봇", "w ciele robota", "als Robot", "Robot", "בגוף רובוט"],
    "Rocker": ["del Rock", "del Rock", "du Rock", "von der Rockbühne", "с рок-сцены", "do Rock",
               "搖滾", "摇滚", "록스타", "z rockowej sceny", "van het Rockpodium", "Rockçı", "מלהקת הרוק"],
    "Royal": ["de la Realeza", "della Corte", "de la Cour", "vom Königshof", "из дворца", "da Realeza",
              "皇家", "皇家", "왕실", "z królewskiego dworu", "Koninklijke", "Kraliyet", "מהארמון"],
    "Rusty": ["de Chatarra", "di Ferro Vecchio", "de la Ferraille", "vom Schrottplatz", "со свалки", "de Sucata",
              "生鏽", "生锈", "녹슨", "ze złomowiska", "van de Schroothoop", "Paslı", "ממגרש הגרוטאות"],
    "Safari": ["de la Sabana", "della Savana", "de la Savane", "aus der Savanne", "из саванны", "da Savana",
               "探險", "探险", "사바나", "z sawanny", "van de Savanne", "Savan", "מהסוואנה"],
    "Sailor": ["de Altamar", "d'Alto Mare", "en Marinière", "im Matrosenanzug", "в тельняшке", "do Alto-Mar",
               "水手", "水手", "선원", "w stroju marynarza", "in Matrozenpak", "Denizci", "במדי מלחים"],
    "Sketch": ["a Lápiz", "a Matita", "au Crayon", "aus dem Skizzenbuch", "в карандаше", "a Lápis",
               "素描", "素描", "스케치", "w ołówku", "in Potlood", "Karakalem", "בעיפרון"],
    "Snowy": ["de las Nieves", "delle Nevi", "des Neiges", "im Schneegestöber", "в снегу", "das Neves",
              "雪地", "雪地", "설원", "w śniegu", "Besneeuwde", "Karlı", "מהשלג"],
    "Solar": ["del Sol", "del Sole", "du Soleil", "von der Sonne", "с Солнца", "do Sol",
              "太陽", "太阳", "태양", "ze Słońca", "van de Zon", "Güneş", "מהשמש"],
    "Spooky": ["de la Casa Encantada", "della Casa Stregata", "du Manoir Hanté", "aus dem Spukhaus",
               "из страшилок", "da Casa Assombrada", "陰森", "阴森", "으스스한", "z nawiedzonego domu",
               "Griezelige", "Ürkütücü", "מהבית הרדוף"],
    "Starlit": ["bajo las Estrellas", "sotto le Stelle", "sous les Étoiles", "im Sternenlicht", "в свете звёзд",
                "sob as Estrelas", "星光", "星光", "별빛", "w blasku gwiazd", "in het Sterrenlicht", "Yıldızlı",
                "באור הכוכבים"],
    "Steam": ["a Vapor", "a Vapore", "à Vapeur", "mit Dampfantrieb", "на паровой тяге", "a Vapor",
              "蒸汽", "蒸汽", "증기", "na parę", "op Stoom", "Buharlı", "בכוח הקיטור"],
    "Sunny": ["Rayito de Sol", "Raggio di Sole", "Rayon de Soleil", "Sonnenschein", "в лучах солнца", "Raio de Sol",
              "陽光", "阳光", "햇살", "w promieniach słońca", "Zonnige", "Güneşli", "בקרני השמש"],
    "Swamp": ["del Pantano", "della Palude", "des Marais", "aus dem Sumpf", "из болота", "do Pântano",
              "沼澤", "沼泽", "늪지", "z bagien", "uit het Moeras", "Bataklık", "מהביצה"],
    "Thunder": ["del Trueno", "del Tuono", "du Tonnerre", "aus dem Gewitter", "из грозы", "do Trovão",
                "雷霆", "雷霆", "천둥", "z burzy", "uit het Onweer", "Yıldırım", "מהרעם"],
    "Toybox": ["de la Juguetería", "del Baule dei Giochi", "du Coffre à Jouets", "aus der Spielkiste",
               "из ящика игрушек", "do Baú de Brinquedos", "玩具箱", "玩具箱", "장난감 상자",
               "ze skrzyni zabawek", "uit de Speelgoedkist", "Oyuncak Kutusu", "מארגז הצעצועים"],
    "Tropical": ["del Trópico", "dei Tropici", "des Tropiques", "aus den Tropen", "из тропиков", "dos Trópicos",
                 "熱帶", "热带", "열대", "z tropików", "Tropische", "Tropik", "מהאיים הטרופיים"],
    "Tundra": ["del Gran Norte", "del Grande Nord", "du Grand Nord", "aus dem hohen Norden", "из тундры",
               "do Extremo Norte", "凍原", "冻原", "툰드라", "z dalekiej Północy", "uit het Hoge Noorden", "Kutup",
               "מהטונדרה"],
    "Velvet": ["de Terciopelo", "di Velluto", "de Velours", "aus Samt", "из бархата", "de Veludo",
               "天鵝絨", "天鹅绒", "벨벳", "z aksamitu", "Fluwelen", "Kadife", "מקטיפה"],
    "Wizard": ["de los Conjuros", "degli Incantesimi", "des Grimoires", "mit Zauberhut", "в волшебном колпаке",
               "dos Feitiços", "巫師", "巫师", "마법사", "w kapeluszu maga", "met Tovenaarshoed", "Büyücü",
               "בכובע קוסמים"],
    "Zombie": ["de Ultratumba", "dalla Tomba", "d'Outre-Tombe", "aus der Gruft", "из склепа", "do Túmulo",
               "殭屍", "僵尸", "좀비", "z grobowca", "uit het Graf", "Zombi", "מהקבר"],
}


def named(language, theme, hero):
    """The skin's name in one language: the translated theme placed as that language places it."""
    if language in AFTER or (language == "Netherlands" and theme[0].islower()):
        return f"{hero} {theme}"
    return f"{theme} {hero}"


def field(text):
    """A CSV cell, quoted only when it has to be, as the rest of the sheet is."""
    if any(c in text for c in ',"\n\r'):
        return '"' + text.replace('"', '""') + '"'
    return text


def main():
    for theme, texts in THEMES.items():
        if len(texts) != len(LANGUAGES):
            sys.exit(f"{theme}: {len(texts)} translations for {len(LANGUAGES)} languages")
    with open(SHEET, encoding="utf-8", newline="") as f:
        lines = f.read().split("\n")
    header = next(csv.reader([lines[0]]))
    column = {name: header.index(name) for name in ["Key", "English", *LANGUAGES]}
    rows = [next(csv.reader([line])) if line else None for line in lines]
    heroes = {r[0].split("_", 1)[1]: r[column["English"]] for r in rows if r and r[0].startswith("Hero.Name_")}

    written = 0
    for i, row in enumerate(rows):
        if not row or not row[0].startswith("Hero.SkinName_"):
            continue
        english = row[column["English"]]
        if any(row[column[lang]] != english for lang in LANGUAGES):
            continue  # already translated (the statuette skins, or an earlier run)
        hero = heroes[row[0].split("_")[1]]
        if not english.endswith(" " + hero):
            sys.exit(f"{row[0]}: \"{english}\" does not end with the hero's name \"{hero}\"")
        theme = english[: -len(hero) - 1]
        if theme not in THEMES:
            sys.exit(f"{row[0]}: no translations for the theme \"{theme}\"")
        for lang, text in zip(LANGUAGES, THEMES[theme]):
            row[column[lang]] = named(lang, text, hero)
        lines[i] = ",".join(field(cell) for cell in row)
        written += 1

    with open(SHEET, "w", encoding="utf-8", newline="") as f:
        f.write("\n".join(lines))
    print(f"{written} skin names written in {len(LANGUAGES)} languages")


if __name__ == "__main__":
    main()

namespace Skirmish.Game;

public sealed partial class NameGenerator
{
    /// <summary>What the default chain learns from: a few creature names among many first names.</summary>
    public static readonly string[] NameSamples =
    [
        "Azog", "Balcmeg", "Boldog", "Bolg", "Golfimbul", "Gorbag", "Gorgol", "Grishnákh", "Lagduf", "Lug", "Lugdush",
        "Mauhúr", "Muzgash", "Orcobal", "Othrod", "Radbug", "Shagrat", "Snaga", "Ufthak", "Uglúk", "Aiden", "Jackson",
        "Mason", "Liam", "Jacob", "Jayden", "Ethan", "Noah", "Lucas", "Logan", "Caleb", "Caden", "Jack", "Ryan",
        "Connor", "Michael", "Elijah", "Brayden", "Benjamin", "Nicholas", "Alexander", "William", "Matthew", "James",
        "Landon", "Nathan", "Dylan", "Evan", "Luke", "Andrew", "Gabriel", "Gavin", "Joshua", "Owen", "Carter", "Tyler",
        "Cameron", "Christian", "Wyatt", "Henry", "Eli", "Joseph", "Max", "Isaac", "Samuel", "Anthony", "Grayson",
        "Zachary", "David", "Christopher", "Jhn", "Isaiah", "Levi", "Jonathan", "Oliver", "Chase", "Cooper", "Tristan",
        "Colton", "Austin", "Colin", "Charlie", "Dominic", "Parker", "Hunter", "Thomas", "Alex", "Ia", "Jordan", "Cole",
        "Julian", "Aaron", "Carson", "Miles", "Blake", "Brody", "Adam", "Sebastian", "Adrian", "Nolan", "Sean", "Riley",
        "Bentley", "Xavier", "Hayden", "Jeemiah", "Jason", "Jake", "Asher", "Micah", "Jace", "Brandon", "Josiah",
        "Hudson", "Nathaniel", "Bryson", "Ryder", "Justin", "Bryce", "Sophia", "Emma", "Isabella", "Ava", "Lily",
        "Chloe", "Madison", "Emily", "Abigail", "Addison", "Mia", "Madelyn", "Ella", "Hailey", "Kaylee", "Avery",
        "Kaitlyn", "Riley", "Aubrey", "Brooklyn", "Peyton", "Layla", "Hannah", "Charlotte", "Bella", "Natalie", "Sarah",
        "Grace", "Amelia", "Kylie", "Arianna", "Anna", "Elizabeth", "Sophie", "Claire", "Lila", "Aaliya", "Gabriella",
        "Elise", "Lillian", "Samantha", "Makayla", "Audrey", "Alyssa", "Ellie", "Alexis", "Isabelle", "Savannah",
        "Evelyn", "Leah", "Keira", "Allison", "Maya", "Lucy", "Sydney", "Taylor", "Molly", "Lauren", "Harper",
        "Scarlett", "Brianna", "Victoria", "Liliana", "Aria", "Kayla", "Annabelle", "Gianna", "Kennedy", "Stella",
        "eagan", "Julia", "Bailey", "Alexandra", "Jordyn", "Nora", "Carolin", "Mackenzie", "Jasmine", "Jocelyn",
        "Kendall", "Morgan", "Nevaeh", "Maria", "Eva", "Juliana", "Abby", "Alexa", "Summer", "Booke", "Penelope",
        "Violet", "Kate", "Hadley", "Ashlyn", "Sadie", "Paige", "Katherine", "Sienna", "Piper", "Daniel", "Olivia",
    ];
}

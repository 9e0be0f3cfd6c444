-- The store lists packs in the order of these rows.

-- The tutorial's pack: a Bronze card for every lineup slot, and a better quarterback to swap in.
INSERT INTO CardPacks (Guid, Name, CardCount, PackGraphic, StorePackGraphic, GuaranteedPositionsJSON, GuaranteedOverallJSON)
VALUES ('52fe9e8c-192c-46e9-9f2c-d68101a29d84', 'Starter Pack', 18, 'PACK_ART_STARTER', 'PACK_ART_STARTER',
        '{"C":1,"QB":1,"RB":1,"WR":3,"OL":2,"K":1,"DL":3,"LB":1,"S":1,"DB":3}', '{"QB":1}');

-- The all-star pack is sold for money only. The store finds it by its name, in lower case and without blanks.
INSERT INTO CardPacks (Guid, Name, CanPurchase, Price, PackCount, CardCount,
                       PackGraphic, StorePackGraphic, GuaranteedRarityJSON, RarityDropRateJSON)
VALUES ('752b1b75-c7e0-4368-a692-b367c7bb3a2c', 'Single Card', 0, 0, 1, 1,
        'PACK_ART_SINGLE', 'PACK_ART_SINGLE', '{"1":1}', '{"2":0.1}'),
       ('6f0c3d52-8b1e-4a77-9c34-2e5d7a90b1c8', 'Snap Pack', 1, 500, 1, 5,
        'PACK_ART_SNAP', 'PACK_ART_SNAP', NULL, '{"1":0.12,"2":0.02}'),
       ('b47e91a6-35d0-4c8f-a2b9-70c1e6f4d823', 'Elite Pack', 1, 1000, 1, 5,
        'PACK_ART_ELITE', 'PACK_ART_ELITE', '{"1":2}', '{"1":0.2,"2":0.06}'),
       ('1d9a64f3-c27b-4e05-8f6a-93b8d05e7c41', 'Super Elite Pack', 1, 4500, 3, 5,
        'PACK_ART_SUPER_ELITE', 'PACK_ART_SUPER_ELITE', '{"2":1,"1":2}', '{"1":0.25,"2":0.1,"3":0.03}'),
       ('e83b2c70-49f6-4d1a-b5e7-0a6c8f21d394', '2018 All Star Pack', 0, 0, 1, 5,
        'PACK_ART_ALL_STAR', 'PACK_ART_ALL_STAR', '{"2":5}', '{"3":0.1}');
